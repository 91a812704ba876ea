/*
 * Names the sounds callers ask for; AudioManager takes the first entry of that type in its effects
 * or music array, and plays nothing if there is none.
 */
namespace Sidings.Interface;

public enum AudioType
{
    BgmGamePlay,
    BgmLevelSelect,
    SfxBarrierClose,
    SfxBarrierOpen,
    SfxBarrierCrashTrain,
    SfxMapChange,
    SfxRailAdd,
    SfxRailChangeDirection,
    SfxRailClear,
    SfxTrainConnect,
    SfxTrainCrash,
    SfxTrainDepart,
    SfxTrainMoving,
    SfxTrainPassBtn,
    SfxTrainTunnelCrash,
    SfxTrainTunnelEnter,
    SfxTrainTunnelExit,
    SfxTrainWhistle,
    SfxUIClickBtn,
    SfxUILevelComplete,
    SfxUILevelReset,
    SfxUILevelUndo,
    SfxUIMapMenuSelect,
    SfxUIFailButton,
}

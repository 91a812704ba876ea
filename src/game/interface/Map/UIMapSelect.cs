namespace Sidings.Interface;

/// <summary>A bare list of level buttons. No screen uses it.</summary>
public sealed class UIMapSelect : UiComponent
{
    public List<ButtonSelectLevel> m_ButtonSelectLevelList = [];

    public void Setup(int chap) { }
}

/*
 * Sends the wagons off, stops them and judges whether the level is solved. StartRunWagon collects
 * stations and cars, then has CheckLevelComplete called every frame until it succeeds or
 * StopCheckCompleteLevel is called. Run refills m_WagonList, which stopping and judging read
 * later; the demo fills it as well but is not judged.
 */
namespace Sidings.Gameplay;

public sealed partial class GameManager
{
    private readonly List<Wagon> m_WagonList = [];
    private readonly List<StationRail> m_StationRailList = [];

    /// <summary>Present exactly while a completion check runs.</summary>
    private CancellationTokenSource? TempCancellationTokenSource;

    /// <summary>The cars and the locomotives, by the rails they started on.</summary>
    private static IEnumerable<Wagon> AllVehicles =>
        CellManager.Instance.Pieces<Entity>().Select(piece => (piece as CarRail)?.m_Wagon ?? (piece as LocomotiveRail)?.m_Locomotive).OfType<Wagon>();

    /// <summary>Sets the cars off; the locomotive stays put.</summary>
    public void StartRunWagon()
    {
        TutorialManager.Instance.StopTutorial();
        // Captured before any car moves; CheckLevelComplete later stores this layout as the
        // player's solution.
        SaveCurrentPlayerSolution();
        m_StationRailList.Clear();
        m_StationRailList.AddRange(CellManager.Instance.Pieces<StationRail>());
        Run(CellManager.Instance.Pieces<CarRail>().Select(rail => rail.m_Wagon));
        // Follows Run because the check reads the list that Run has just filled.
        StartCheckCompleteLevel();
    }

    public void StartRunWagonDemo() => Run(AllVehicles);

    public void StartRunWagonEndGame()
    {
        foreach (var vehicle in AllVehicles) vehicle.RunAndSelfDeSpawn();
    }

    public void StopRunWagon()
    {
        // The list outlives the run, so each wagon is tested before it is stopped.
        foreach (var wagon in m_WagonList)
            if (wagon.IsAlive) wagon.Stop();
    }

    public void StartCheckCompleteLevel()
    {
        TempCancellationTokenSource = TempCancellationTokenSource.Renew();
        Wait.EveryFrame(this, CheckLevelComplete, TempCancellationTokenSource.Token).Forget();
    }

    public void StopCheckCompleteLevel() => TempCancellationTokenSource = TempCancellationTokenSource.End();

    public void CheckLevelComplete()
    {
        // An empty list passes its test, so a board without cars needs only stations free of
        // passengers.
        if (!m_WagonList.TrueForAll(wagon => wagon.IsFinishMoveInCorrectPosition()) || m_StationRailList.Exists(station => station.m_HasPassenger)) return;
        PlayerData.Instance.SaveLevelComplete(CurrentChap, CurrentLevel);
        PlayerData.Instance.SetPlayerSolution(CurrentChap, CurrentLevel, CurrentPlayerSolutionInfo);
        OpenScreen?.OnCompleteLevel();
        SendLevelEvent("completeLevel");
        // Without this the next frame would save and report the level again.
        StopCheckCompleteLevel();
    }

    private void Run(IEnumerable<Wagon> wagons)
    {
        m_WagonList.Clear();
        // The query is lazy: copying it first settles which wagons take part before the first one
        // moves.
        m_WagonList.AddRange(wagons);
        m_WagonList.ForEach(wagon => wagon.Run());
    }
}

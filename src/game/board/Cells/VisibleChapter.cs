namespace Sidings.Board;

public static class VisibleChapter
{
    /// <summary>The chapter whose tiles and models are shown. Hard levels look like their chapter.</summary>
    public static int Current => Math.Abs(World.Current.Scenes.ActiveName == LevelCreator.SceneName
        ? LevelCreator.Instance.m_CurrentEditLevelData.m_Chap
        : CellManager.Instance.StandIn?.Chapter ?? GameManager.Instance.CurrentChap);
}

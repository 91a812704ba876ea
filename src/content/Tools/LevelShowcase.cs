namespace Sidings.Content;

/// <summary>Gives the cells something to change to: a solved level of each chapter in turn. A small board shows the middle of it.</summary>
internal sealed class LevelShowcase : Component, IBoardContent
{
    private const int Level = 8;

    private List<EntitySaveData> layout = [];

    /// <summary>From a cell of this board to the level's cell, so that the two play areas coincide.</summary>
    private (int X, int Y) shift;

    public int Chapter { get; private set; }

    private static CellManager Board => CellManager.Instance;

    public EntitySaveData EntryAt(int x, int y) => layout.Find(entry => entry.m_Coordinates == new Coordinates(x + shift.X, y + shift.Y)) ?? new(x, y);

    /// <summary>Chooses the next level. Each cell takes it up when a transition has it change.</summary>
    public void Advance()
    {
        Chapter = Chapter % BoardBuilder.Worlds.Length + 1;
        var level = Read();
        layout = level.m_SolutionEntityList;
        Board.SetupMap(level.m_Width, level.m_Height);
        shift = ((BoardBuilder.Size - level.m_Width) / 2 - Board.OffsetWidth, (BoardBuilder.Size - level.m_Height) / 2 - Board.OffsetHeight);
    }

    /// <summary>Brings the cells and the light up to date at once.</summary>
    public void ShowNow()
    {
        Board.CellList.ForEach(cell => cell.OnChange());
        World.Lighting = WorldArt.Light(Chapter);
    }

    protected override void OnCreate()
    {
        Board.StandIn = this;
        Advance();
        ShowNow();
    }

    /// <summary>The game's own check would refuse every level on a board of another size.</summary>
    private LevelData Read()
    {
        try
        {
            return new(LevelDataGlobalConfig.Instance.GetLevelString(Chapter, Level));
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{LevelData.NameOf(Chapter, Level)} cannot be shown: {e.Message}");
            return new("");
        }
    }
}

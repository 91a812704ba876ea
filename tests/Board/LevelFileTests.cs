/*
 * Covers the JSON form of levels and of stored player solutions, and what the game shows when
 * either is damaged. The first test works on LevelData alone; the others open chapter 1, level 9
 * in a running game and compare the board, drawn as text by Sketch, with the expected layout.
 */
namespace Sidings.Tests;

public sealed class LevelFileTests
{
    private const string Line = "1> . L>";

    [Fact]
    public void TheWrittenFormIsFixedAndReadingOverwritesOnlyWhatIsThere()
    {
        const string Entry = """{"m_EntityType":3,"m_Index":0,"m_GroupID":2,"m_Coordinates":{"x":4,"y":5},"m_Rotation":{"x":0,"y":0.70710677,"z":0,"w":-0.70710677}}""";
        const string Text = $$"""{"m_Chap":-2,"m_Level":3,"m_Width":4,"m_Height":5,"m_RailCount":6,"m_StartEntityList":[{{Entry}}],"m_SolutionEntityList":[]}""";
        var level = new LevelData(Text);
        level.ConvertJsonToObject("""{"m_RailCount":7,"unknown":1}""");
        // The valid m_Chap stands before the bad m_Level, yet the next assertion still expects
        // chapter -2. A failed read must therefore change nothing, not even the fields it reached
        // first.
        Assert.Throws<FormatException>(() => level.ConvertJsonToObject("""{"m_Chap":9,"m_Level":"x"}"""));
        Assert.Equal(Text.Replace(":6,", ":7,"), level.ConvertObjectToJson());
        Assert.Equal($$"""{"m_RailCount":1,"m_PlayerSolutionEntityList":[{{Entry}}]}""", new PlayerSolutionInfo(1, level.m_StartEntityList).ToJson());
    }

    /// <summary>
    /// A null board means that the whole file is refused and a blank five by five level appears.
    /// Otherwise only the damaged piece is lost. In the last case both pieces claim cell 8,7, and
    /// L&gt; is the one that stays.
    /// </summary>
    [Theory]
    [InlineData("\"m_Level\":9,", "\"m_Level\":9", null)]
    [InlineData("\"m_Width\":3", "\"m_Width\":16", null)]
    [InlineData("\"m_Height\":1", "\"m_Height\":0", null)]
    [InlineData("\"m_RailCount\":1", "\"m_RailCount\":-1", null)]
    [InlineData("\"m_StartEntityList\":[", "\"m_StartEntityList\":[],\"rest\":[", null)]
    [InlineData("\"m_EntityType\":7", "\"m_EntityType\":70", "1> . .")]
    [InlineData("\"m_EntityType\":8,\"m_Index\":0", "\"m_EntityType\":8,\"m_Index\":1", ". . L>")]
    [InlineData("\"x\":8,\"y\":7},\"m_Rotation\":{\"x\":0", "\"x\":8,\"y\":7},\"m_Rotation\":{\"x\":1e30", "1> . .")]
    [InlineData("{\"x\":6,\"y\":7}", "{\"x\":8,\"y\":7}", ". . L>")]
    public void ADamagedFileIsNamedInTheLogAndGivesTheEmptyLevelOrLosesThePiece(string sound, string damaged, string? board)
    {
        using var game = Game.With(Line, budget: 1);
        // Starts from the text of a sound level and damages one spot, so each case differs from a
        // working file in that spot alone.
        game.SetLevelText(1, 9, game.Manager.CurrentLevelData.ConvertObjectToJson().Replace(sound, damaged));
        game.Open(1, 9);
        Assert.Equal(board ?? string.Join(" / ", Enumerable.Repeat(". . . . .", 5)), Sketch.Show());
        // The rail count tells the two outcomes apart: 10 belongs to the blank level, while 1 is
        // the file's own budget, which survives the loss of a piece.
        Assert.Equal(board is null ? 10 : 1, game.Manager.CurrentRailCount);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Data_Chap1_Level9", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"m_RailCount\":")]
    [InlineData("{\"m_RailCount\":0,\"m_PlayerSolutionEntityList\":[{}]}")]
    public void ACompletedLevelWithoutAUsableLayoutShowsItsStart(string? stored)
    {
        using var game = Game.With(Line, budget: 4);
        game.Player.SaveLevelComplete(1, 9);
        if (stored is not null) game.Store.Write("KeyLevelPlayerSolution109", stored);
        game.Open(1, 9);
        Assert.Equal((Line, 4), (Sketch.Show(), game.Manager.CurrentRailCount));
        // Changes the board before the click, so that the final check shows the button restoring
        // the start rather than doing nothing.
        game.Draw((1, 0));
        game.Click(game.Screen.m_LoadPlayerSolutionButton);
        Assert.Equal((Line, 4), (Sketch.Show(), game.Manager.CurrentRailCount));
    }
}

/*
 * Checks what the editor writes to and reads from level files, using real files in a scratch
 * folder. A save goes to the file named by the chapter and level fields and also to the working
 * copy, Data_Chap0_Level0.txt, which the editor opens at its start. Tests plant files with Put
 * before they create the host, because the working copy is read while the scene loads. The later
 * tests cover failed saves and damaged files, where the earlier text must survive, in place or
 * under an .old name.
 */
using Sidings.Board;
using Sidings.Desktop;
using Sidings.Editor;

namespace Sidings.Tests;

public sealed class EditorFileTests : IDisposable
{
    /// <summary>
    /// A real level read once for all tests. Tests plant copies of it, or damaged versions, in
    /// their own folder.
    /// </summary>
    private static readonly string Shipped = File.ReadAllText(Path.Combine(Options.DefaultData(), EditorSaveSystem.SAVEPATH, "Data_Chap4_Level8.txt"));

    private readonly ScratchFolder data = new();

    public static TheoryData<string> Damage => ["cut short", "no object", "too wide", "too few cells"];

    /// <summary>
    /// Ordinal order makes the expected lists fixed: the minus in Chap-1 sorts before the 0 in
    /// Chap0.
    /// </summary>
    private string[] FileNames => [.. Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)];

    public void Dispose() => data.Dispose();

    [Fact]
    public void BothLayoutsAreSavedIntoAMissingFolderReopenedAndServedToTheGame()
    {
        string[] start, solution;
        // The first host is disposed before the second opens, so the layouts can only come back
        // from disk.
        using (var host = new EditorHost(data))
        {
            host.Name(-1, 2);
            host.Type(host.Editor.m_InputRailCount, "4");
            host.Place(EntityType.CarRail, 5, 6, turns: 3, group: 2);
            host.Command("Save Start");
            start = host.Layout();
            host.Place(EntityType.DestructionRail, 6, 6, turns: 1);
            host.Command("Save Solution");
            solution = host.Layout();
            Assert.Equal("Saved the solution to Data_Chap-1_Level2.txt.", host.Status.Text);
        }
        Assert.Equal(["Data_Chap-1_Level2.txt", "Data_Chap0_Level0.txt"], FileNames);
        Assert.Equal(File.ReadAllBytes(PathOf(-1, 2)), File.ReadAllBytes(PathOf(0, 0)));
        // A first byte of { shows that the file has no byte order mark.
        Assert.Equal((byte)'{', File.ReadAllBytes(PathOf(-1, 2))[0]);

        using var again = new EditorHost(data);
        Assert.Equal("-1 2 5 5 4", again.FieldTexts);
        // Reopening shows the start layout, so Save Solution must have kept the start that was
        // saved before it.
        Assert.Equal(start, again.Layout());
        again.Command("Load Solution");
        Assert.Equal(solution, again.Layout());
        Assert.Equal(File.ReadAllText(PathOf(-1, 2)), LevelDataGlobalConfig.Instance.ReadLevel(-1, 2).ConvertObjectToJson());
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    public void AZeroChapterOrLevelSavesOnlyTheWorkingCopy(int chap, int level)
    {
        using var host = new EditorHost(data);
        host.Name(chap, level);
        host.Command("Save Start");
        Assert.Equal(["Data_Chap0_Level0.txt"], FileNames);
    }

    [Fact]
    public void LoadingALevelWithoutAFileGivesANewOneOfThatName()
    {
        // A filled working copy puts pieces on the board first; otherwise the final count of 0
        // would prove nothing.
        Put(0, 0, Shipped);
        using var host = new EditorHost(data);
        Assert.NotEmpty(host.Pieces);
        host.Name(2, 40);
        host.Command("Load Start");
        Assert.Equal(("2 40 5 5 10", 2, 40, 0), (host.FieldTexts, host.Level.m_Chap, host.Level.m_Level, host.Pieces.Length));
    }

    [Fact]
    public void ACopiedFileIsSavedUnderItsOwnNameNotOverItsOriginal()
    {
        // The text was copied from level 8 but the file is named level 30. The save must follow
        // the name, so no Level8 file may appear.
        Put(4, 30, Shipped);
        using var host = new EditorHost(data);
        host.Name(4, 30);
        host.Command("Load Start");
        host.Command("Save Start");
        Assert.Equal(["Data_Chap0_Level0.txt", "Data_Chap4_Level30.txt"], FileNames);
    }

    [Fact]
    public void AFailedSaveSaysSoAndLeavesTheOldFileWhole()
    {
        Put(4, 8, Shipped);
        // A folder standing at the .tmp path blocks the temporary file, which makes the save fail
        // while the old file is still in place.
        Directory.CreateDirectory(PathOf(4, 8) + ".tmp");
        using var host = new EditorHost(data);
        host.Name(4, 8);
        host.Command("Save Start");

        Assert.True(host.Status.IsWarning);
        Assert.StartsWith("The save failed", host.Status.Text);
        Assert.Equal(Shipped, File.ReadAllText(PathOf(4, 8)));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void AnUnreadableFileIsReportedChangesNothingAndOutlivesASave(string damage)
    {
        // The cases are JSON that ends early, text that is not JSON, a width with a 9 put before
        // its digits (5 would become 95), and a start list of one cell.
        string text = damage switch
        {
            "cut short" => Shipped[..500],
            "no object" => "<size=x>",
            "too wide" => Shipped.Replace("\"m_Width\":", "\"m_Width\":9"),
            _ => """{"m_Chap":9,"m_StartEntityList":[{}]}""",
        };
        Put(0, 0, text);
        Put(4, 8, text);
        using var host = new EditorHost(data);
        Assert.StartsWith("Data_Chap0_Level0.txt cannot be read", host.Status.Text);
        // The last case names chapter 9, so fields still at their defaults show that nothing was
        // taken from the file.
        Assert.Equal("0 0 5 5 10", host.FieldTexts);

        var piece = host.Place(EntityType.Obstacle, 7, 7);
        host.Name(4, 8);
        host.Command("Load Start");
        Assert.StartsWith("Data_Chap4_Level8.txt cannot be read", host.Status.Text);
        Assert.Equal([piece], host.Pieces);
        Assert.Equal([text, text], [File.ReadAllText(PathOf(0, 0)), File.ReadAllText(PathOf(4, 8))]);

        host.Command("Save Start");
        Assert.Contains("kept as Data_Chap4_Level8.txt.old1", host.Status.Text);
        // One save replaces two unreadable files, the named one and the working copy, and each is
        // kept beside its successor.
        Assert.Equal([text, text], [File.ReadAllText(PathOf(0, 0) + ".old1"), File.ReadAllText(PathOf(4, 8) + ".old1")]);
        Assert.Equal(EntityType.Obstacle, LevelDataGlobalConfig.Instance.ReadLevel(4, 8).GetStartObjectInfo(7, 7).m_EntityType);
    }

    [Fact]
    public void PiecesThatCannotStandAreReportedAndTheirFileIsKeptAtTheNextSave()
    {
        // Kind 70 replaces kind 7 while the JSON stays readable, so the level loads without those
        // pieces. The comma in the search keeps longer numbers that begin with 7 untouched.
        string text = Shipped.Replace("\"m_EntityType\":7,", "\"m_EntityType\":70,");
        Put(4, 8, text);
        File.WriteAllText(PathOf(4, 8) + ".old1", "an earlier one");
        using var host = new EditorHost(data);
        host.Name(4, 8);
        host.Command("Load Start");
        Assert.Contains("left out: 2", host.Status.Text);
        Assert.NotEmpty(host.Pieces);

        host.Command("Save Start");
        // The .old1 name is already taken, so the backup moves on to .old2 instead of overwriting
        // the earlier one.
        Assert.Equal(text, File.ReadAllText(PathOf(4, 8) + ".old2"));
    }

    private string PathOf(int chap, int level) => Path.Combine(data.Path, EditorSaveSystem.SAVEPATH, $"Data_Chap{chap}_Level{level}.txt");

    private void Put(int chap, int level, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(chap, level))!);
        File.WriteAllText(PathOf(chap, level), text);
    }
}

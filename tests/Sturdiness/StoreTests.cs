/*
 * Tests that SqliteStore keeps what it has accepted, through killed processes, a junk file and
 * failing writes. For the kill test, this assembly is started again as a separate process, where
 * Main stores levels and prints their numbers. The test reads that output, kills the process and
 * opens the same folder itself to compare.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Sidings.Desktop;

namespace Sidings.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// xunit creates a new instance for each test case, so the folder and the log are not shared
    /// between tests.
    /// </summary>
    private readonly ScratchFolder saves = new();
    private readonly RecordingLog log = new();

    /// <summary>The test assembly doubles as the process to kill: it completes level after level, and reports each once it is stored.</summary>
    private static void Main(string[] args)
    {
        using var store = new SqliteStore(args[0], new RecordingLog());
        using var world = new World(new Platform { Log = new RecordingLog(), Store = store, DataFolder = args[0], SavesFolder = args[0] }, new AssetCatalog());
        var player = PlayerData.Instance;
        var layout = new PlayerSolutionInfo(1, [.. Enumerable.Repeat(new EntitySaveData(), 225)]);
        // Goes on after the levels already stored, so a restart on a folder with levels 1 to 7
        // begins at 8.
        for (int level = player.LevelCompleteList.Count + 1; ; level++)
        {
            player.SaveLevelComplete(0, level);
            player.SetPlayerSolution(0, level, layout);
            // Printed after both writes, because the number is the promise that the test holds the
            // store to.
            Console.WriteLine(level);
        }
    }

    public void Dispose() => saves.Dispose();

    [Fact]
    public void AKilledGameLosesNothingThatItReportedStored()
    {
        var random = new Random(1);
        List<int> reported = [];
        for (int kill = 0; kill < Soak.Size(4, 200); kill++)
        {
            using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(StoreTests).Assembly.Location, saves.Path]) { RedirectStandardOutput = true })!;
            // Waits for the first stored level, so the kill hits a process that is writing and not
            // one still starting.
            reported.Add(int.Parse(game.StandardOutput.ReadLine()!));
            // A random delay moves the kill to different points within a write.
            Thread.SpinWait(random.Next(300_000));
            game.Kill();
            // The last piece is empty or a number cut off by the kill, so it is dropped: "8\n9\n1"
            // gives 8 and 9.
            reported.AddRange(game.StandardOutput.ReadToEnd().Split('\n')[..^1].Select(int.Parse));
            game.WaitForExit();

            using var store = new SqliteStore(saves.Path, log);
            Assert.Empty(log.Lines);
            // Checks one direction only: a level may be stored but unreported when the kill falls
            // between the write and the print.
            Assert.Empty(reported.Except(store.Read(PlayerData.KeyLevelComplete)!.Split(':').Select(int.Parse)));
            Assert.Equal(225, PlayerSolutionInfo.FromJson(store.Read($"KeyLevelPlayerSolution{reported[^1]}")).m_PlayerSolutionEntityList.Count);
        }
    }

    [Fact]
    public void AFileThatIsNoDatabaseIsSetAsideWhole()
    {
        string junk = new('x', 5000);
        File.WriteAllText(saves[SqliteStore.FileName], junk);
        // Closed before the next store opens, so the value has to come back from disk. The
        // apostrophe would break a key pasted into SQL text.
        using (var fresh = new SqliteStore(saves.Path, log)) fresh.Write("it's", "kept");
        using var store = new SqliteStore(saves.Path, log);
        Assert.Equal("kept", store.Read("it's"));
        Assert.Equal(junk, File.ReadAllText(Assert.Single(Directory.GetFiles(saves.Path, "*.damaged-*"))));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void AWriteThatFailsIsLoggedAndPlayGoesOn()
    {
        File.WriteAllText(saves["file"], "");
        // A file stands where the folder should be, so no database can be opened there.
        using var homeless = new SqliteStore(saves["file"], log);
        using var locked = new SqliteStore(saves.Path, log);
        using var otherCopy = new SqliteConnection($"Data Source={saves[SqliteStore.FileName]};Pooling=false");
        otherCopy.Open();
        // Begins as a writing transaction by default, which holds the write lock and makes the
        // other store's write fail.
        using var transaction = otherCopy.BeginTransaction();
        foreach (var store in new[] { homeless, locked })
        {
            store.Write("key", "value");
            // The value can still be read although it did not reach the disk.
            Assert.Equal("value", store.Read("key"));
        }
        Assert.Equal(2, log.TakeErrors().Length);
    }
}

/*
 * Wears the whole game down with random input, damaged files and long play. Fixed seeds make the
 * choices repeatable, and Soak.Size picks between a small and a large number of rounds. The first
 * test looks for dead ends, the second for exceptions from the texts that Damage spoils, and the
 * third for objects, tweens or memory that pile up. The host's Dispose adds a check of its own,
 * since it throws over errors left in the log.
 */
using System.Text.RegularExpressions;

namespace Sidings.Tests;

public sealed class SoakTests
{
    /// <summary>
    /// The order matters: the first ten are whole numbers that fit an int, and Damage draws from
    /// just those for its heavier swaps.
    /// </summary>
    private static readonly string[] OddValues = ["-1", "0", "1", "3", "7", "8", "11", "99", "2147483647", "-2147483648", "1e39", "0.5", "null", "[]", "{}", "\"\"", "true", "\"\\ud800\""];

    [Fact]
    public void RandomInputLogsNoErrorAndAlwaysLeavesAWayOn()
    {
        using var game = new Game(scene: "LoadingScene");
        game.Manager.UnlockAllChapter = true;
        var random = new Random(2);
        Monkey.Play(game, Soak.Size(8000, 1_000_000), seed: 1, () =>
        {
            // The button that adds screws is always there, and leads nowhere.
            game.RunUntil(() => game.World.Scenes.FindAll<Selectable>().Any(control => game.CanPress(control) && control.SceneObject.GetInParents<UICPlayerResource>() is null), 15);
            // Chance alone would never finish a level.
            if (!game.IsEditing || !game.CanPress(game.Screen.m_PlayButton) || random.Next(2) > 0) return;
            game.Player.AddEnergy(1);
            game.DrawSolution();
            game.PlayCompletes();
        });
        // Without a finished level the run would have proved little, as the input might never have
        // got past the menus.
        Assert.NotEmpty(game.Player.LevelCompleteList);
    }

    [Fact]
    public void DamagedFilesAndValuesBreakNothing()
    {
        var random = new Random(3);
        using var saves = new ScratchFolder();
        // Sorted because the file system promises no order, and the random index below has to pick
        // the same level on each run.
        string[] levels = Directory.GetFiles(Path.Combine(Desktop.Options.DefaultData(), "_Game", "Datas", "LevelDatas"), "Data_Chap6_*").Order().Select(File.ReadAllText).ToArray();
        string layout = new PlayerSolutionInfo(2, new LevelData(levels[0]).m_SolutionEntityList).ToJson();
        const string Remote = """{"remote_start_inter":1,"remote_interstital_rate_time":2,"remote_inter_reward_interspersed":1,"remote_inter_reward_interspersed_time":1,"key_remote_aoa_load_time":3}""";

        for (int round = 0; round < Soak.Size(20, 10_000); round++)
        {
            File.WriteAllText(saves["remote-config.json"], Damage(Remote, random));
            var store = Game.Returning(
                (PlayerData.KeyLevelComplete, Damage("101:601:-599", random)),
                ("KeyLevelPlayerSolution601", Damage(layout, random)),
                (PlayerData.KeyEnergy, Damage("12", random)),
                (PlayerData.KeyLastTimeEnergyIncrease, Damage("03/05/2024 09:00:00", random)),
                (PlayerData.KeyIsMusicOn, Damage("1", random)));
            using var game = new Game(store, devices => devices with { SavesFolder = saves.Path, Seed = round }, "LoadingScene");
            // The first factor is 0 half the time, so at least half the rounds use levels[0], the
            // level that the saved layout was made from.
            game.SetLevelText(6, 1, Damage(levels[random.Next(2) * random.Next(levels.Length)], random));
            game.Open(6, 1);
            game.Player.AddEnergy(4);
            game.Click(game.Screen.m_ShowHintButton);
            game.Draw((0, 0), (2, 2));
            // The result is ignored, since a damaged level need not be solvable.
            game.PlayCompletes(3);
            // A broken remote file is reported; only an exception is a failure here.
            Assert.DoesNotContain(game.Log.TakeErrors(), error => error.Contains("   at "));
        }
    }

    [Fact]
    public void LevelAfterLevelLeavesNothingBehind()
    {
        using var game = new Game(Game.Returning((PlayerData.KeyEnergy, "9999")));
        (int Objects, int Tweens, long Bytes) Round(int loads)
        {
            for (int i = 0; i < loads; i++)
            {
                // Walks the chapters first, then the levels: i = 7 opens level 2 of chapter 2.
                // After 54 loads it has been through levels 1 to 9 of all six chapters.
                game.Open(i % 6 + 1, i / 6 % 9 + 1);
                game.Click(game.Screen.m_ShowHintButton);
                game.DrawSolution();
                game.PlayCompletes(1);
            }
            // Both rounds end in the same level and then settle, otherwise the object counts would
            // differ by what the levels contain.
            game.Open(1, 10);
            game.Run(15);
            // The recorders remember by design, and the smoke pool keeps as many puffs as were ever in the air.
            game.Log.Lines.Clear();
            game.Audio.Voices.Clear();
            return (game.World.Scenes.AllObjects.Count(item => item.Get<Effects.ParticleEntity>() is null), game.World.Tweens.Count, GC.GetTotalMemory(forceFullCollection: true));
        }

        // The left round runs first and fills whatever is created once and kept, so the longer
        // second round should add nothing lasting.
        var (before, after) = (Round(Soak.Size(6, 54)), Round(Soak.Size(12, 500)));
        Assert.Equal((before.Objects, before.Tweens), (after.Objects, after.Tweens));
        // Memory may shrink freely but grow by no more than 1 MiB.
        Assert.InRange(after.Bytes - before.Bytes, long.MinValue, 1 << 20);
    }

    /// <summary>Cuts the text short, garbles a character, or, most often, swaps some numbers for odd values, which gets past the parser.</summary>
    private static string Damage(string text, Random random)
    {
        int at = random.Next(text.Length);
        // Most numbers in a layout belong to empty cells; kinds and variants make for livelier damage.
        var numbers = Regex.Matches(text, random.Next(2) == 0 && text.Length > 999 ? @"(?<=(Type|Index|ID)"":)\d+" : @"-?\d+(\.\d+)?");
        // Of eight equally likely kinds, 0 cuts, 1 garbles and 2 to 7 swap numbers. The kind also
        // sets the amount: 2 draws 1 to 3 numbers, 7 draws up to 48, and Distinct drops those
        // drawn twice. Replacing from the back keeps the remaining positions valid, because an odd
        // value may differ in length from the number it replaces.
        return random.Next(8) switch
        {
            0 => text[..at],
            1 => text[..at] + (char)random.Next(128) + text[(at + 1)..],
            var kind => random.GetItems(numbers.ToArray(), random.Next(1, kind * kind)).Distinct().OrderByDescending(number => number.Index)
                .Aggregate(text, (damaged, number) => damaged.Remove(number.Index, number.Length).Insert(number.Index, OddValues[random.Next(kind < 4 ? OddValues.Length : 10)])),
        };
    }
}

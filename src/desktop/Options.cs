/*
 * Turns the command line into an Options record and gives it to the caller's run function. Parse
 * first lets the library report errors or print help, then checks the scene, size and folders
 * itself. A refusal prints one line to the error stream and returns 2; otherwise the exit code is
 * that of run or of the help action.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Sidings.Content;

namespace Sidings.Desktop;

public sealed record Options(string Scene, string SavesFolder, string DataFolder, int Width, int Height)
{
    /// <summary>Runs with the options on the command line, or prints the help or the fault. Returns the exit code.</summary>
    public static int Parse(string[] args, Func<Options, int> run)
    {
        // Loaded before parsing, because the help text lists the names.
        var scenes = GameContent.Catalog().LoadAll<SceneRecipe>(SceneRecipe.Folder).Select(recipe => recipe.Name).ToList();
        var scene = Text("--scene", "NAME", $"The scene to start in: {string.Join(", ", scenes)}.");
        var saves = Text("--saves", "DIR", "Where progress and the log are kept. Default: Sidings in your application-data folder.");
        var data = Text("--data", "DIR", "The game's data folder, which holds the levels. Default: assets.");
        var size = Text("--size", "WxH", "The window's size at the start. Default: 1280x720.");
        var parsed = new RootCommand("Sidings, a railway puzzle.") { scene, saves, data, size }.Parse(args);

        if (parsed.Errors is [var error, ..]) return Refuse(error.Message);
        if (parsed.Action is HelpAction or { Terminating: true }) return parsed.Invoke();
        // Without --scene, the first recipe that LoadAll returns is used.
        string sceneName = parsed.GetValue(scene) ?? scenes[0];
        if (!scenes.Contains(sceneName)) return Refuse($"There is no scene named '{sceneName}'.");
        // "1280x720" splits into two parts that Side accepts. "1280" has one part, "1280x720x2"
        // has three, and "100x720" has a side below 200, so these are refused.
        if ((parsed.GetValue(size) ?? "1280x720").Split('x') is not [var w, var h] || Side(w) is not { } width || Side(h) is not { } height)
            return Refuse("--size takes a width and a height from 200 to 8192, such as 1280x720.");
        // Has to come before GetFullPath, which throws on an empty path.
        if (parsed.GetValue(saves) == "" || parsed.GetValue(data) == "") return Refuse("A folder's name cannot be empty.");
        return run(new(sceneName, Path.GetFullPath(parsed.GetValue(saves) ?? DefaultSaves()), Path.GetFullPath(parsed.GetValue(data) ?? DefaultData()), width, height));
    }

    /// <summary>The checkout's assets when run from source, so that the editor's work lands there; else those beside the program.</summary>
    public static string DefaultData()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "assets");
        // An assets folder beside the program stops the loop before its first step, so it wins
        // over the checkout. Otherwise the search climbs to the nearest folder that holds
        // Sidings.slnx; if there is none, the path beside the program is returned though nothing
        // exists there.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null && !Directory.Exists(beside); folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Sidings.slnx"))) return Path.Combine(folder.FullName, "assets");
        return beside;
    }

    private static string DefaultSaves() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Sidings");

    private static Option<string> Text(string name, string value, string description) => new(name) { HelpName = value, Description = description };

    private static int? Side(string text) => int.TryParse(text, out int pixels) && pixels is >= 200 and <= 8192 ? pixels : null;

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"sidings: {reason} See --help.");
        return 2;
    }
}

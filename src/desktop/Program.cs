/*
 * Runs the app with the parsed options, turning a StartupException into exit code 1.
 */
using Sidings.Desktop;

return Options.Parse(args, options =>
{
    try
    {
        using var app = new App(options);
        app.Run();
        return 0;
    }
    catch (StartupException e)
    {
        Console.Error.WriteLine($"sidings: {e.Message}");
        return 1;
    }
});

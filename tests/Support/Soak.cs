namespace Sidings.Tests;

public static class Soak
{
    /// <summary>The short form, unless the environment variable SIDINGS_LONG is set.</summary>
    public static int Size(int shortForm, int longForm) => Environment.GetEnvironmentVariable("SIDINGS_LONG") is null ? shortForm : longForm;
}

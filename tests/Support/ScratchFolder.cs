/*
 * Gives a test a fresh temporary directory, with paths into it by name, and deletes it with all
 * its contents on disposal.
 */
namespace Sidings.Tests;

public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sidings-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

using System.Globalization;
using System.Text.RegularExpressions;

namespace JX.Utility;

public sealed partial class SnapshotCamera
{
    /// <summary>Those that Windows forbids count everywhere, so that a picture's name is good on any machine.</summary>
    private static readonly string Forbidden = Regex.Escape(new string(Path.GetInvalidFileNameChars()) + "<>:\"/\\|?*");

    public static string SanitizeFilename(string dirty) => Regex.Replace(dirty, $@"([{Forbidden}]*\.+$)|([{Forbidden}]+)", "_");

    /// <param name="filename">Without its extension. By default, the local time.</param>
    /// <param name="directory">By default, Snapshots beside the data folder.</param>
    public static FileInfo SavePNG(byte[] bytes, string filename = "", string directory = "")
    {
        var folder = Directory.CreateDirectory(directory != "" ? directory : Path.Combine(World.Platform.DataFolder, "../Snapshots"));
        string name = filename != "" ? SanitizeFilename(filename) : World.Platform.Clock.GetLocalNow().ToString("yyyy-MM-dd-HH-mm-ss-ffff", CultureInfo.InvariantCulture);
        string path = Path.Combine(folder.FullName, name + ".png");
        File.WriteAllBytes(path, bytes);
        return new(path);
    }

    /// <inheritdoc cref="SavePNG(byte[], string, string)"/>
    public static FileInfo SavePNG(Texture texture, string filename = "", string directory = "") => SavePNG(texture.ToPng(), filename, directory);
}

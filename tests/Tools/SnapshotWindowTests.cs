using SkiaSharp;

namespace Sidings.Tests;

public sealed class SnapshotWindowTests
{
    [Fact]
    public void SavedPicturesAreUprightAndShowTheirPieceOnATransparentBackground()
    {
        using var window = new GameWindow("--scene", "SnapshotScene");
        // The run has finished its first file once it begins the second.
        window.WaitFor("two screenshots", () => File.Exists(window.Saves["Screenshots/IndestructibleRail 1_512x512.png"]));
        var rail = Visible(window.Saves["Screenshots/IndestructibleRail 0_512x512.png"]);
        Assert.True(rail.Average(pixel => pixel.Y) > 290, "A flat rail lies below the middle of its picture.");

        // Chooses the first tree, and saves it both ways.
        window.Mouse("mousemove 800 410 click 1 mousemove 165 480 click 1 mousemove 165 529 click 1");
        window.WaitFor("Test.png", () => File.Exists(window.Saves["Test.png"]) && IsWhole(window.Saves["Test.png"]));
        foreach (string file in new[] { "Snapshots/Terrain 0.png", "Test.png" })
        {
            var tree = Visible(window.Saves[file]);
            var (crown, trunk) = (tree[tree.Count / 10].Color, tree[^(tree.Count / 100)].Color);
            Assert.True(crown.Green > crown.Red && trunk.Red > trunk.Green, $"{file} has {crown} at the top and {trunk} at the foot.");
        }
    }

    private static bool IsWhole(string png) => File.ReadAllBytes(png).AsSpan().LastIndexOf("IEND"u8) > 0;

    /// <summary>The opaque pixels from the top down, after checking that they fill part of the picture and its border is clear.</summary>
    private static List<(int Y, SKColor Color)> Visible(string file)
    {
        using var picture = SKBitmap.Decode(file);
        var pixels = picture.Pixels.Select((color, i) => (X: i % 512, Y: i / 512, Color: color)).ToList();
        Assert.DoesNotContain(pixels, pixel => (pixel.X is 0 or 511 || pixel.Y is 0 or 511) && pixel.Color.Alpha > 0);
        var opaque = pixels.Where(pixel => pixel.Color.Alpha == 255).Select(pixel => (pixel.Y, pixel.Color)).ToList();
        Assert.InRange(opaque.Count, pixels.Count / 25, pixels.Count / 2);
        return opaque;
    }
}

using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Sidings.Tests;

/// <summary>An Xvfb server of 1280 x 720 on a free display number.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-fbdir", folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Reads the server's picture, an XWD file: a header, a colour table, then rows of BGRX.</summary>
    public SKColor Pixel(int x, int y)
    {
        using var file = File.OpenHandle(folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        byte[] header = new byte[100], pixel = new byte[3];
        RandomAccess.Read(file, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
        RandomAccess.Read(file, pixel, Field(0) + Field(19) * 12 + y * Field(12) + x * 4);
        return new(pixel[2], pixel[1], pixel[0]);
    }

    public void Dispose()
    {
        // A polite signal lets the server remove its lock and its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}

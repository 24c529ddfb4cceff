using System.Buffers.Binary;
using System.Diagnostics;

namespace Veskarin.Tests.Window;

/// <summary>An X server of one test's own, without a window manager, whose pixels can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("veskarin-screen-").FullName;
    private readonly Process server;

    public VirtualScreen(int width = 1280, int height = 720, params string[] serverOptions)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Window tests need Xvfb and xdotool.");
        string[] options =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder, "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. options, .. serverOptions])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Height = height;
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public int Height { get; }

    /// <summary>What DISPLAY must be set to.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this screen and answers what it printed.</summary>
    public string Do(params object[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return printed.Trim();
    }

    /// <summary>Reads the server's frame buffer, which it keeps as an XWD file.</summary>
    public Texture Screenshot()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var (width, height, rowBytes, start) = (Field(4), Field(5), Field(12), Field(0) + Field(19) * 12);
        return Texture.Generate(width, height, (x, y) =>
        {
            var at = start + (height - 1 - y) * rowBytes + x * 4;
            return Color.FromBytes(dump[at + 2], dump[at + 1], dump[at]);
        });

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket with it.
        Posix.Signal(server, Posix.Terminate);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

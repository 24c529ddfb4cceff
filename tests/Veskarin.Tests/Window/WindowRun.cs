using System.Collections.Concurrent;
using System.Diagnostics;
using Veskarin.Desktop;

namespace Veskarin.Tests.Window;

/// <summary>The real program, running on a virtual screen with a data folder of its own.</summary>
/// <remarks>Points are pixels from the screen's bottom left. The window fills a screen of the default size.</remarks>
public sealed class WindowRun : IDisposable
{
    public const string Game = "Veskarin.Desktop";
    public const string Showcase = "Veskarin.Showcase";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly ConcurrentQueue<string> output = new();
    private readonly VirtualScreen? screen;
    private readonly Process process;
    private readonly bool ownsDataFolder;
    private long lastIdleFrame;

    /// <param name="screen">Null for a machine without a display.</param>
    /// <param name="dataFolder">One that outlives the run, to start the game a second time on.</param>
    public WindowRun(VirtualScreen? screen, string program = Game, string? dataFolder = null, params string[] arguments)
    {
        (this.screen, ownsDataFolder) = (screen, dataFolder is null);
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("veskarin-").FullName;

        // A test runner in the background may have been told to ignore Ctrl+C, and would pass that on.
        string[] command = ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, $"{program}.dll")];
        process = Process.Start(new ProcessStartInfo("env", [.. command, .. arguments])
        {
            Environment =
            {
                ["DISPLAY"] = screen?.Name,
                ["SDL_VIDEO_DRIVER"] = screen is null ? null : "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["WAYLAND_DISPLAY"] = "none",
                ["VESKARIN_DATA"] = DataFolder,
                [FrameTrace.Variable] = "1",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string DataFolder { get; }

    /// <summary>The lines that it has printed.</summary>
    public IReadOnlyCollection<string> Output => output;

    public IEnumerable<string> Errors => output.Where(line => line.Contains("[Error]"));

    private VirtualScreen Screen => screen ?? throw new InvalidOperationException("This run has no screen.");

    public WindowRun MoveTo(int x, int y) => Do("mousemove", x, Screen.Height - 1 - y);

    public WindowRun Click(int x, int y, int button = 1) => MoveTo(x, y).Do("click", button);

    public WindowRun Drag((int X, int Y) from, (int X, int Y) to) =>
        MoveTo(from.X, from.Y).Do("mousedown", 1).MoveTo(to.X, to.Y).Do("mouseup", 1);

    /// <summary>Strikes a key by its X name, such as "Return" or "ctrl+z".</summary>
    public WindowRun Strike(string key) => Do("key", key);

    public WindowRun Type(string text) => Do("type", "--", text);

    /// <summary>Does with the real mouse, or types, what a windowless game was sent.</summary>
    public WindowRun Repeat(DeviceEvent sent) => sent.Kind switch
    {
        DeviceEventKind.PointerMove => MoveTo((int)sent.Value.X, (int)sent.Value.Y),
        DeviceEventKind.PointerButton when (PointerButton)sent.Code == PointerButton.Left =>
            Do(sent.Down ? "mousedown" : "mouseup", 1),
        DeviceEventKind.Wheel => Do("click", "--repeat", (int)MathF.Abs(sent.Value.Y), sent.Value.Y > 0 ? 4 : 5),
        DeviceEventKind.Text => Type(sent.Characters!),
        _ => throw new NotSupportedException($"{sent} cannot be repeated in a window."),
    };

    public WindowRun WaitForLog(string text) =>
        WaitUntil(() => output.Any(line => line.Contains(text)), $"\"{text}\" in the log");

    /// <summary>Waits until the game has taken in all that was done to it, and has finished what that began.</summary>
    /// <param name="after">Seconds from now that it must also have had, for easing.</param>
    public WindowRun WaitForIdleFrame(float after = 0)
    {
        var due = Stopwatch.GetTimestamp() + (long)(after * Stopwatch.Frequency);
        return WaitUntil(() => Volatile.Read(ref lastIdleFrame) > due, "an idle frame", pollMilliseconds: 2);
    }

    /// <summary>Takes screenshots until one is as expected, and answers it.</summary>
    public Texture WaitForPicture(Func<Texture, bool> expected, string what)
    {
        Texture picture = null!;
        WaitUntil(() => expected(picture = Screen.Screenshot()), what);
        return picture;
    }

    public WindowRun WaitUntil(Func<bool> condition, string what, int pollMilliseconds = 100)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollMilliseconds))
            Assert.False(
                waited.Elapsed > Patience, $"Never saw {what}. The program printed:\n{string.Join('\n', output)}");
        return this;
    }

    public WindowRun PressCloseButton()
    {
        var window = "";
        WaitUntil(() => (window = Screen.Do("search", "--onlyvisible", "--name", "^Veskarin$")) != "", "the window");
        CloseButton.Press(Screen.Name, nint.Parse(window));
        return this;
    }

    public WindowRun Signal(int signal)
    {
        Posix.Signal(process, signal);
        return this;
    }

    /// <summary>Halts the program wherever it is, until it is sent <see cref="Posix.Continue"/>.</summary>
    public void Freeze()
    {
        Signal(Posix.Stop);
        var halted = SpinWait.SpinUntil(() => File.ReadAllText($"/proc/{process.Id}/stat").Contains(") T "), Patience);
        Assert.True(halted, "The program did not halt.");
    }

    public int WaitForExit()
    {
        WaitUntil(() => process.HasExited, "the program end");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private WindowRun Do(params object[] arguments)
    {
        Screen.Do(arguments);
        return this;
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data?.StartsWith(FrameTrace.Prefix) == true)
            Volatile.Write(ref lastIdleFrame, long.Parse(line.Data[FrameTrace.Prefix.Length..]));
        else if (line.Data is not null)
            output.Enqueue(line.Data);
    }
}

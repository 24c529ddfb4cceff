/*
 * Reads finished videos back through ffprobe and ffmpeg, so that tests judge the file itself and
 * not what the recorder reports of it. Probe parses ffprobe's JSON into the record, and
 * FirstPicture has ffmpeg decode one frame to raw bytes on its standard output. Both start their
 * program through Start, which needs the two tools on the search path.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Veskarin.Tests.GameFlow;

/// <summary>What the system's probe says of a video file: its streams, and its pictures as pixels.</summary>
internal sealed record Encoded(int Width, int Height, string Codec, int Frames, double Duration, double? AudioDuration)
{
    public static Encoded Probe(string path)
    {
        // The -count_frames option makes ffprobe decode the stream and report nb_read_frames,
        // which is parsed below. Without it that property would be missing and GetProperty would
        // throw.
        var json = Run("ffprobe", "-v", "error", "-count_frames", "-show_streams", "-of", "json", path);
        var streams = JsonDocument.Parse(json).RootElement.GetProperty("streams").EnumerateArray().ToList();
        var video = streams.First(stream => stream.GetProperty("codec_type").GetString() == "video");
        // JsonElement is a struct, so a file without sound gives a default element whose kind is
        // Undefined, not null. That is turned into a null AudioDuration below.
        var audio = streams.FirstOrDefault(stream => stream.GetProperty("codec_type").GetString() == "audio");
        return new Encoded(
            video.GetProperty("width").GetInt32(), video.GetProperty("height").GetInt32(),
            video.GetProperty("codec_name").GetString()!,
            int.Parse(video.GetProperty("nb_read_frames").GetString()!, CultureInfo.InvariantCulture),
            seconds(video), audio.ValueKind == JsonValueKind.Undefined ? null : seconds(audio));
    }

    /// <summary>The first picture as red, green and blue bytes, top row first.</summary>
    public static byte[] FirstPicture(string path)
    {
        using var process = Start("ffmpeg", "-v", "error", "-i", path, "-frames:v", "1", "-f", "rawvideo",
            "-pix_fmt", "rgb24", "-");
        using var bytes = new MemoryStream();
        // The output is drained before the wait: a picture is larger than a pipe's buffer, and
        // ffmpeg would block on writing while this side waited for its exit.
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        return bytes.ToArray();
    }

    /// <summary>
    /// ffprobe writes durations as JSON strings with a decimal point, hence the parse with the
    /// invariant culture.
    /// </summary>
    private static double seconds(JsonElement stream) =>
        double.Parse(stream.GetProperty("duration").GetString()!, CultureInfo.InvariantCulture);

    private static string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private static Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        // ArgumentList passes each entry as one argument, so paths with spaces or quotes need no
        // escaping here.
        arguments.ToList().ForEach(start.ArgumentList.Add);
        return Process.Start(start)!;
    }
}

namespace KestrovaVideoRecorder;

/// <summary>
/// The encoder's arguments for an MP4 video, one list entry each, so that no path can change what the others say.
/// </summary>
public static class EncoderArguments
{
    public static List<string> Mp4(
        string videoPath, int inputWidth, int inputHeight, int framerate, string? audioPath, int outputWidth,
        int outputHeight, string outputPath, Watermark? watermark = null)
    {
        List<string> arguments =
        [
            "-f", "rawvideo", "-s", $"{inputWidth}x{inputHeight}", "-pix_fmt", "rgb24",
            "-r", $"{framerate}", "-i", videoPath,
        ];
        if (watermark?.GetImagePath() is { } image)
        {
            arguments.AddRange(["-i", image]);
            if (audioPath != null)
                arguments.AddRange(["-i", audioPath]);
            arguments.AddRange(
            [
                "-filter_complex",
                $"[0:v][1:v]overlay={watermark.GetHorizontalOffset()}:{watermark.GetVerticalOffset()}[o1];"
                + $"[o1]scale={outputWidth}:-2,format=yuv420p[out]",
                "-map", "[out]",
            ]);
            arguments.AddRange(audioPath != null ? ["-map", "2:a", "-shortest"] : ["-an"]);
        }
        else
        {
            arguments.AddRange(audioPath != null ? ["-i", audioPath, "-shortest"] : ["-an"]);
            arguments.AddRange(["-pix_fmt", "yuv420p", "-vf", $"scale={outputWidth}:{outputHeight}"]);
        }

        // Two threads leave the processors that the game and a software driver draw on: with one a processor,
        // the encoder's threads took their other halves and their caches, and a save's longest frames grew by
        // 10 ms and more. A save takes 10 s rather than 6.
        arguments.AddRange(["-threads", "2", "-filter_threads", "1", "-nostdin", "-y", outputPath]);
        return arguments;
    }
}

/*
 * Asks the main camera for a copy of its next picture, then turns it into a PNG. Take only places
 * the request; save does the writing when the frame arrives, so the file may not exist yet when
 * Take returns.
 */
namespace Morlund;

/// <summary>Saves the main camera's next picture as a PNG in the data folder.</summary>
public static class BenchScreenshot
{
    public static void Take(string fileName)
    {
        if (Camera.Main is not { } camera)
            return;
        var path = Path.Combine(Boot.Host.DataFolder, fileName);
        var size = camera.PixelSize;
        camera.CopyPicture(new RgbFrame((int)size.X, (int)size.Y), frame => save(frame, path));
    }

    private static void save(RgbFrame frame, string path)
    {
        var texture = new Texture(frame.Width, frame.Height);
        // Three bytes in, four out: pixel 2 lands on bytes 8 to 11, the last being full opacity.
        for (int pixel = 0, from = 0; pixel < frame.Width * frame.Height; pixel++, from += RgbFrame.BytesPerPixel)
        {
            texture.Pixels[pixel * 4] = frame.Pixels[from];
            texture.Pixels[pixel * 4 + 1] = frame.Pixels[from + 1];
            texture.Pixels[pixel * 4 + 2] = frame.Pixels[from + 2];
            texture.Pixels[pixel * 4 + 3] = 255;
        }

        texture.MarkChanged();
        try
        {
            AtomicFile.Write(path, texture.EncodePng());
        }
        catch (IOException error)
        {
            Log.Error($"[Bench] screenshot {path} not written: {error.Message}");
        }
    }
}

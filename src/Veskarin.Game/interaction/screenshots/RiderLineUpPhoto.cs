namespace Tovrin;

/// <summary>
/// For developers: shows the objects of a line-up one at a time and keeps a picture of the window with each, as
/// "rider_0.png" and on in the player's data folder. All of them are left hidden at the end.
/// </summary>
public sealed class RiderLineUpPhoto : MorlBehaviour
{
    public List<SceneObject> toPhoto = [];

    private Routine? mPhotographing;

    public static string PhotoName(int index) => $"{Boot.Host.DataFolder}/rider_{index}.png";

    public void Go()
    {
        mPhotographing?.Stop();
        mPhotographing = StartRoutine(photograph());
    }

    public static void saveRTToPNG(Texture picture, string fileName) =>
        File.WriteAllBytes(fileName, picture.EncodePng());

    private IEnumerator<Wait> photograph()
    {
        toPhoto.ForEach(each => each.SetActive(false));
        for (var i = 0; i < toPhoto.Count; i++)
        {
            toPhoto[i].SetActive(true);
            yield return Wait.EndOfFrame;
            if (Camera.Main is { } camera)
            {
                var size = Boot.Host.Display.Size;
                write(camera.Capture((int)size.X, (int)size.Y, Quality.Current.Multisamples), PhotoName(i));
            }

            toPhoto[i].SetActive(false);
        }
    }

    private static bool write(Texture picture, string name)
    {
        try
        {
            saveRTToPNG(picture, name);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write a rider photo to {name}: {error.Message}");
            return false;
        }
    }
}

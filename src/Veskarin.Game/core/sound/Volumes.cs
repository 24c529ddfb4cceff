namespace Tovrin.SFX;

/// <summary>
/// The three volume parameters and the settings, 0 to 100, that they follow. The music's is written by the
/// <see cref="MusicManager"/> alone, which fades it in.
/// </summary>
public static class Volumes
{
    public const string Master = "volume_master";
    public const string Effects = "volume_sfx";
    public const string Music = "volume_music";

    public static float MusicSetting => read("sound_musicVolume");

    public static void ApplySettings()
    {
        Audio.SetParameter(Master, GameSettings.GetBool("sound_mute", false) ? 0 : read("sound_masterVolume"));
        Audio.SetParameter(Effects, read("sound_sfxVolume"));
    }

    private static float read(string key) => Maths.Clamp01(GameSettings.GetInt(key, 100) / 100f);
}

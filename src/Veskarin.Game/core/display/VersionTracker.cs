namespace Tovrin;

/// <summary>Logs the game's version and writes it on the labels that show it.</summary>
public sealed class VersionTracker : Component
{
    public List<Label> versionTexts = [];

    public static string versionString => $"mv{Constants.VERSION_NUMBER}";

    protected override void OnCreate() => Log.Info($"--!! {versionString} !!--");

    protected override void OnStart() => versionTexts.ForEach(label => LanguageManager.SetText(label, versionString));
}

namespace Veskarin.Showcase;

/// <summary>Starts the real game, and from its main menu on does nothing but write every kind of file it has.</summary>
public sealed class Hoarder : Component
{
    public const string SandboxFile = $"{LoadLevels.SandboxFolder}Hoard.vrx";

    public static void Begin()
    {
        GameStart.BeginWithoutLogos();
        Scene.KeepAcrossLoads(SceneObject.Create("Hoarder").With(new Hoarder()));
    }

    protected override void OnFrame()
    {
        if (GameModeManager.known is not { ready: true })
            return;

        var sandbox = OverTheGully.Plan.To<Level>();
        SaveEverything(sandbox, 0);
        Log.Info("Saving");
        for (var round = 1; ; round++)
            SaveEverything(sandbox, round);
    }

    /// <summary>The files grow and shrink, so that a mixture of two versions would not pass for either.</summary>
    private static void SaveEverything(Level sandbox, int round)
    {
        var text = new string('x', round * 37 % 5000);
        sandbox.meta.title = text;
        sandbox.Save(SandboxFile);
        OverTheGully.Level.LevelSave.label = text;
        OverTheGully.Level.completed = true;
        LevelSaver.AutoSave(OverTheGully.Level);
        InputManager.activeControlScheme.Save();
        GameSettings.SetString("hoard", text);
        GameSettings.Finish();
        Preferences.Set("hoard", text);
        Preferences.Save();
        PlatformManager.StatAdd("hoard");
        PlatformManager.platform.Finish();
    }
}

namespace Veskarin.Content;

/// <summary>The managers that come before the first scene and stay to the end.</summary>
public static class PersistentManagers
{
    public static void AddToScene()
    {
        MobileRenderScale.apply();

        Audio.Load(Sounds.Bank);

        // The platform sets the language as it is created, and all that follows may read its settings.
        Add("Language", new LanguageManager
        {
            currentStringSet = Text.Table,
            inlineSpriteAsset = Icons.Inline,
            logos = [new LanguageLogo { logo = GameLogo.Picture, watermark = GameLogo.Picture }],
        });
        Add("Platform", new PlatformManager());
        Add("Bundles", new AssetBundleManager { installed = Bundles.All });
        Add("Events", new EventManager());
        Add("Sound", new SoundEngineManager(), new AudioManager());
        Add("Music", new MusicManager());
        DeveloperScene.AddAtStartUp();
    }

    private static void Add(string name, params ReadOnlySpan<Component> managers) =>
        Scene.KeepAcrossLoads(Scene.Add(new SceneObject(name).With(managers)));
}

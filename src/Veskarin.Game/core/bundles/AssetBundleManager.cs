namespace Tovrin;

/// <summary>Loads each of the content's catalogues once, and keeps it by name for the rest of the run.</summary>
public sealed class AssetBundleManager : Singleton<AssetBundleManager>
{
    /// <summary>The bundles that came with the game.</summary>
    public List<Catalogue> installed = [];

    private readonly Dictionary<string, Catalogue> mBundleLookup = [];

    private static string? platformFolder => Boot.Host.System switch
    {
        HostSystem.MacOS => "osx",
        HostSystem.Windows => "win",
        HostSystem.Linux => "linux",
        HostSystem.IOS => "ios",
        HostSystem.Android => "android",
        HostSystem.Console => "switch",
        _ => null,
    };

    /// <summary>Starts a load that the caller watches. None if the bundle is kept already.</summary>
    public static BundleLoad? LoadAssetBundleFromFileAsyncManual(string name)
    {
        if (!isWanted(name))
            return null;
        var load = new BundleLoad();
        instance.StartRoutine(addToBundles(name, load));
        return load;
    }

    public static IEnumerator<Wait> LoadAssetBundleFromFileAsync(string name, Action<float> progress)
    {
        var load = LoadAssetBundleFromFileAsyncManual(name);
        while (load is { isDone: false })
        {
            progress(load.progress);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Every asset of a kind, in the bundle's order; for a component, that of each template that has one.
    /// </summary>
    public static IEnumerator<Wait> LoadAllFromBundle<T>(string name, Action<float> progress, Action<List<T>> complete)
        where T : class
    {
        yield return Wait.For(LoadAssetBundleFromFileAsync(name, done => progress(done / 2)));
        if (!instance.mBundleLookup.TryGetValue(name, out var bundle))
            yield break;
        progress(1);
        complete([.. bundle.Assets.Select(asset => asset as T ?? (asset as Template)?.Find<T>()).OfType<T>()]);
    }

    /// <summary>Loads at once. None if the bundle is kept already or does not exist.</summary>
    public static Catalogue? LoadAssetBundleFromFile(string name) =>
        isWanted(name) && find(name) is { } bundle ? instance.mBundleLookup[name] = bundle : null;

    /// <summary>The names of all bundles.</summary>
    public static List<string> LoadAssetBundleManifest() => instance.installed.ConvertAll(bundle => bundle.Name);

    protected override void OnCreate() => StayForTheRun();

    private static bool isWanted(string name)
    {
        if (platformFolder is null)
            Log.Error($"Unsupported platform: {Boot.Host.System}");
        return platformFolder is not null && !instance.mBundleLookup.ContainsKey(name);
    }

    private static Catalogue? find(string name)
    {
        var bundle = instance.installed.Find(candidate => candidate.Name == name);
        if (bundle is null)
            Log.Error($"There is no content bundle AssetBundles/{platformFolder}/{name}");
        return bundle;
    }

    private static IEnumerator<Wait> addToBundles(string name, BundleLoad load)
    {
        yield return Wait.For(load.Run(find(name)));
        if (load.assetBundle is { } bundle)
            instance.mBundleLookup[name] = bundle;
    }
}

namespace Veskarin.Content;

/// <summary>
/// The developer's aids of a debug build: the scene tree on the scene's root and a switched-off repeater of runs that
/// the tree can switch on.
/// </summary>
public static class DeveloperScene
{
    /// <summary>What starts with the game before any scene: the frame logger and, when asked for, the benchmark.</summary>
    public static void AddAtStartUp()
    {
        PerfLogger.create();
        PerfBenchmark.create([LiftCampaign.Campaign, RiderCampaign.Campaign]);
    }

    public static void AddTo(MainScene scene)
    {
        if (!Boot.Host.IsDebugBuild)
            return;
        var panel = new DeveloperPanel { active = true, recorder = scene.Get<KestrovaRecorder>() };
        scene.Root.Add(panel);
        scene.Screens.Notices.Holding(SceneTreeScreen.Panel(panel));
        scene.Root.Child("Physics iterator").With(new PhysicsIterator()).SetActive(false);
    }
}

namespace Morlund;

public sealed partial class PerfBenchmark
{
    /// <summary>Settings that a variant may name but that this engine has nothing to set for.</summary>
    private static readonly string[] UnmatchedKeys = ["bloom", "physics3d", "autosync", "mt", "scale", "merge"];

    /// <summary>Sets what a variant names, and puts back the remembered default of everything else.</summary>
    private void apply(Variant variant)
    {
        var values = variant.values;
        switchCameraComponents(mDisabled, on: true);
        switchCameraComponents(values.GetValueOrDefault("disable"), on: false, mDisabled);
        switchCameraComponents(mEnabled, on: false);
        switchCameraComponents(values.GetValueOrDefault("enable"), on: true, mEnabled);

        var quality = Quality.Current;
        quality.Multisamples = (int)number(values, "msaa", mDefaultMsaa);
        quality.Shadows = values.GetValueOrDefault("shadows") == "all" || mDefaultShadows;
        TimeManager.instance.normalFixedDeltaTime = Clock.StepDelta = number(values, "fixedDt", mDefaultFixedDt);
        Physics2D.VelocityIterations = (int)number(values, "vel", mDefaultVel);
        Physics2D.PositionIterations = (int)number(values, "pos", mDefaultPos);
        quality.TargetFrameRate = (int)number(values, "fps", mDefaultFps);

        // The native size of a phone's screen is not known here, so every variant draws at the remembered size.
        var display = Boot.Host.Display;
        if (display.CurrentResolution != mDefaultSize)
            display.SetResolution(mDefaultSize, display.Mode);

        mIgnored.Clear();
        if (values.GetValueOrDefault("shadows") == "all")
            mIgnored.Add("shadowCascades");
        mIgnored.AddRange(UnmatchedKeys.Where(values.ContainsKey));
    }

    /// <summary>The variant's number for a key, or the default when it names none or one that does not read.</summary>
    private static float number(Dictionary<string, string> values, string key, float fallback) =>
        values.TryGetValue(key, out var text) ? BenchConfig.Number(text, fallback) : fallback;

    /// <summary>Switches the named components beside every camera that are not already so, and notes them.</summary>
    private static void switchCameraComponents(string? names, bool on, List<Component> switched)
    {
        if (string.IsNullOrEmpty(names))
            return;
        var wanted = names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (var camera in Stage.Current.Cameras)
        {
            foreach (var component in camera.Owner.Components)
            {
                if (component.Enabled != on && wanted.Contains(component.GetType().Name))
                {
                    component.Enabled = on;
                    switched.Add(component);
                }
            }
        }
    }

    /// <summary>Puts back what the last variant switched.</summary>
    private static void switchCameraComponents(List<Component> switched, bool on)
    {
        foreach (var component in switched)
        {
            if (component.IsAlive())
                component.Enabled = on;
        }

        switched.Clear();
    }
}

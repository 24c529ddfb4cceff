namespace Veskarin.Engine.UI;

/// <summary>
/// Plays transitions when named triggers fire, in real time. Of several that match for one target, the last listed
/// wins. It switches itself off whenever nothing moves.
/// </summary>
public sealed class Transitions(params IEnumerable<Transition> all) : Component
{
    private readonly List<(Transition Transition, UiRect Target, UiPose From, float Start)> playing = [];

    public Transitions() : this([])
    {
    }

    /// <summary>Raised with the trigger's name as it fires, whether or not a transition matches.</summary>
    public event Action<string>? Fired;

    public List<Transition> All { get; set; } = [.. all];

    public bool IsIdle => playing.Count == 0;

    public void Fire(string trigger)
    {
        Play(trigger, instantly: false);
        Fired?.Invoke(trigger);
    }

    /// <summary>Takes the trigger's end poses at once.</summary>
    public void Jump(string trigger) => Play(trigger, instantly: true);

    protected override void OnFrame()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var (transition, target, from, start) = playing[i];
            var t = (Clock.RealTime - start) / transition.Seconds;
            target.Pose = t < 1 ? UiPose.Blend(from, transition.To, transition.Curve(t)) : transition.To;
            if (t >= 1)
                playing.RemoveAt(i);
        }

        Enabled = !IsIdle;
    }

    private void Play(string trigger, bool instantly)
    {
        foreach (var transition in All)
        {
            if (!transition.Matches(trigger) || Resolve(transition.Target) is not { } target)
                continue;

            playing.RemoveAll(earlier => earlier.Target == target);
            if (instantly || transition.Seconds <= 0)
            {
                target.Pose = transition.To;
                continue;
            }

            target.Pose = transition.From ?? target.Pose;
            playing.Add((transition, target, target.Pose, Clock.RealTime));
            Enabled = true;
        }
    }

    private UiRect? Resolve(string? name) => (name == null ? Owner : Owner.FindDescendant(name))?.Find<UiRect>();
}

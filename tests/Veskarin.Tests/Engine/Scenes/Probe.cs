/*
 * Records a component's life as entries such as "a.start", so tests can compare the order of hooks
 * across objects and plan a failure in one of them.
 */
namespace Veskarin.Tests.Engine;

/// <summary>Writes each of its hooks into a shared journal.</summary>
internal sealed class Probe(List<string> journal, string name, int order = HookOrder.Default) : Component
{
    public override int Order => order;

    public string? ThrowsIn { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // The entry goes in before the throw, so a hook that fails still shows in the journal.
        journal.Add($"{name}.{hook}");
        if (hook == ThrowsIn)
            throw new InvalidOperationException("planned");
    }
}

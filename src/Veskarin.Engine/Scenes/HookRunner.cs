/*
 * Queues each component that begins to run for its start hook and lists it under the repeating
 * hooks its type overrides. Run drains the start queue, then runs one list, which passes over
 * members that have not started. Destroyed components and objects wait in two queues until
 * FinishDestruction empties them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Veskarin.Engine;

/// <summary>Calls the start, repeating and destruction hooks of one boot's components.</summary>
internal sealed class HookRunner
{
    private static readonly ConcurrentDictionary<Type, Hook> RepeatingHooksByType = new();

    private readonly HookList step = new(Hook.Step);
    private readonly HookList frame = new(Hook.Frame);
    private readonly HookList lateFrame = new(Hook.LateFrame);
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Component> doomedComponents = new();
    private readonly Queue<SceneObject> doomedObjects = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);

        var hooks = RepeatingHooksByType.GetOrAdd(component.GetType(), FindRepeatingHooks);
        if ((hooks & Hook.Step) != 0)
            step.Add(component);
        if ((hooks & Hook.Frame) != 0)
            frame.Add(component);
        if ((hooks & Hook.LateFrame) != 0)
            lateFrame.Add(component);
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Switched off and on before its start, a component is queued twice, and the second
            // entry is skipped. One that is off now is dropped; Enlist queues it again when it
            // next runs.
            if (component.HasStarted || !component.IsRunning)
                continue;
            // Set before the hook, so that an OnStart that turns its component off and on does not
            // queue it again.
            component.HasStarted = true;
            component.Invoke(Hook.Start);
        }
    }

    public void Run(Hook hook)
    {
        RunStarts();
        (hook == Hook.Step ? step : hook == Hook.Frame ? frame : lateFrame).Run();
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(SceneObject root) => doomedObjects.Enqueue(root);

    public void FinishDestruction()
    {
        // Destroy hooks may doom more, so this goes on until both queues are empty.
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.FinishDestruction();
            else
                doomedObjects.Dequeue().FinishDestruction();
        }
    }

    // Most components have no repeating hook; leaving them out of the lists keeps a frame cheap.
    private static Hook FindRepeatingHooks(Type type)
    {
        // A type that overrides only OnFrame yields Hook.Frame, since Component still declares its
        // other two.
        return IfOverridden("OnStep", Hook.Step) | IfOverridden("OnFrame", Hook.Frame)
            | IfOverridden("OnLateFrame", Hook.LateFrame);

        Hook IfOverridden(string name, Hook hook) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? Hook.None
                : hook;
    }
}

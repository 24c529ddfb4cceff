using System.Diagnostics.CodeAnalysis;

namespace Veskarin.Engine;

/// <summary>One piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract class Component : ISceneThing
{
    private List<Routine>? routines;
    private bool created;
    private bool destroyedAlone;

    [NotCloned]
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. Routines go on while it is off; hooks do not.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>
    /// True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object.
    /// </summary>
    public bool IsRunning { get; private set; }

    /// <summary>True from the call that destroys it or its object.</summary>
    public bool IsDestroyed => destroyedAlone || Owner is { IsDestroyed: true };

    public bool IsGone { get; private set; }

    /// <summary>Where its repeating hooks run among the others'; see <see cref="HookOrder"/>.</summary>
    public virtual int Order => HookOrder.Default;

    internal bool HasStarted { get; set; }

    /// <summary>The hook lists that hold this component; they drop it lazily.</summary>
    internal Hook ListedIn { get; set; }

    /// <summary>Whether it has left its repeating hooks until it is woken; see <see cref="Rest"/>.</summary>
    internal bool IsResting { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => Owner.Find<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class => (found = Find<T>()) is not null;

    /// <summary>Runs the routine to its first wait, then on. It ends for good when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (!Owner.IsActive || IsDestroyed)
        {
            Log.Warning($"A routine cannot start on {this}, which is inactive.");
            return Routine.Finished;
        }

        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>
    /// Destroys this component and leaves its object. <c>Owner.Destroy()</c> destroys the whole object.
    /// </summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        destroyedAlone = true;
        Refresh();
        if (Boot.IsRunning && Owner.IsInScene)
            Boot.Local<HookRunner>().Doom(this);
        else
            FinishDestruction();
    }

    public override string ToString() => $"{GetType().Name} on '{Owner?.Name}'";

    /// <summary>
    /// Leaves the repeating hooks until <see cref="Wake"/> or until it is enabled again, so that a component with
    /// nothing to do, as most hover lights and spent emitters are, costs a frame nothing. Woken, it takes up its
    /// hooks from the next list that runs, after the others of its <see cref="Order"/>.
    /// </summary>
    protected void Rest() => IsResting = true;

    /// <summary>Takes up the repeating hooks again after <see cref="Rest"/>.</summary>
    protected void Wake()
    {
        if (!IsResting)
            return;
        IsResting = false;
        if (IsRunning)
            Boot.Local<HookRunner>().Enlist(this);
    }

    /// <summary>Once, when the object is first active, even if the component is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step or frame, when everything made together with it has been created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step is solved.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    protected virtual void OnBackground(bool inBackground) { }

    internal void Forget(Routine routine) => routines!.Remove(routine);

    /// <summary>Runs whichever hooks bring it in line with its switches. Safe to re-enter from those hooks.</summary>
    internal void Refresh()
    {
        if (!created && Owner.IsActive && !destroyedAlone)
        {
            created = true;
            Invoke(Hook.Create);
        }

        var shouldRun = created && Enabled && Owner.IsActive && !destroyedAlone;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (this is ITriggerStayListener)
                Owner.StayListeners += shouldRun ? 1 : -1;
            if (shouldRun)
            {
                IsResting = false;
                Boot.Local<HookRunner>().Enlist(this);
            }
            Invoke(shouldRun ? Hook.Enable : Hook.Disable);
        }

        if (!Owner.IsActive || destroyedAlone)
            StopRoutines();
    }

    internal void RunDestroyHook()
    {
        if (!created)
            return;
        created = false;
        Invoke(Hook.Destroy);
    }

    internal void FinishDestruction()
    {
        RunDestroyHook();
        IsGone = true;
        if (!Owner.IsDestroyed)
            Owner.Detach(this);
    }

    internal void Invoke(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Error($"{this} failed in its {hook} hook: {error}");
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Step: OnStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.Background or Hook.Foreground: OnBackground(hook == Hook.Background); break;
        }
    }
}

namespace Tovrin;

/// <summary>Where a boot remembers its one <typeparamref name="T"/>.</summary>
internal sealed class SingletonSlot<T> where T : Component
{
    private T? held;
    private bool staying;

    /// <summary>None again once the instance is gone, so that the next access looks afresh.</summary>
    public static T? Instance
    {
        get => Boot.Local<SingletonSlot<T>>().held.OrNull();
        set => Boot.Local<SingletonSlot<T>>().held = value;
    }

    /// <summary>An instance has taken up its role for the rest of the run.</summary>
    public static ref bool Staying => ref Boot.Local<SingletonSlot<T>>().staying;
}

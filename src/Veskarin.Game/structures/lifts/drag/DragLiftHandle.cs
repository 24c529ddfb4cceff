namespace Tovrin.Lifts;

/// <summary>The trigger around a tow handle within which a rider grabs it.</summary>
public sealed class DragLiftHandle : Component, ITriggerListener
{
    public DragController buttonController = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Rider && other.Find<Person>() is { } rider && buttonController.Accepts(rider))
            rider.GetOnDraglift(buttonController);
    }
}

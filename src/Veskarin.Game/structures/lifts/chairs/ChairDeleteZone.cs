namespace Tovrin.Lifts;

/// <summary>The trigger in the top station where chairs and handles let their riders go and leave the rope.</summary>
public sealed class ChairDeleteZone : RunListener, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (!mReady || other.Owner.Tag != Tags.RopeItem
            || other.Find<RopeItem>() is not ({ } item and not GondolaController))
            return;
        item.RopeDisconnect();
        item.lift.DeleteRopeItem(item);
    }
}

namespace Tovrin.Lifts;

/// <summary>The trigger in the top station where cabins unload and leave the rope.</summary>
public sealed class GondolaDeleteZone : RunListener, ITriggerListener
{
    public Transform unloadPosition = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (!mReady || other.Find<GondolaController>() is not { } cabin)
            return;
        cabin.RopeDisconnect();
        cabin.RemoveRidersFromGondola(unloadPosition.Position);
        cabin.Delete();
    }
}

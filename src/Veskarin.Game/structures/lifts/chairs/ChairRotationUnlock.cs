namespace Tovrin.Lifts;

/// <summary>The trigger past the loading spot, from which a chair swings freely.</summary>
public sealed class ChairRotationUnlock : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.Find<ChairController>()?.UnlockRotation();
}

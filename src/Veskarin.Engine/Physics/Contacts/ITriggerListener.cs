namespace Veskarin.Engine.Physics;

/// <summary>Hears of overlaps in which either side is a trigger, on the collider's object and on its body's.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Called after every step of the overlap, the first included.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Not called when the overlap ends because a collider is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}

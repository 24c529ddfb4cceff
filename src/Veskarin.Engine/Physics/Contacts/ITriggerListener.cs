namespace Veskarin.Engine.Physics;

/// <summary>
/// Hears of overlaps in which either side is a trigger, on the collider's object and on its body's, as they begin and
/// end; <see cref="ITriggerStayListener"/> hears of them in between.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Not called when the overlap ends because a collider is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}

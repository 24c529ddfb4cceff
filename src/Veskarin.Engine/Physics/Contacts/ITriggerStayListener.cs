namespace Veskarin.Engine.Physics;

/// <summary>
/// Hears of overlaps in which either side is a trigger after every step of the overlap, the first included, on the
/// collider's object and on its body's.
/// </summary>
public interface ITriggerStayListener
{
    void OnTriggerStay(Collider other);
}

namespace Veskarin.Engine.Physics;

/// <summary>Hears that a joint on its object was loaded past its break force. The joint is disabled by then.</summary>
public interface IJointBreakListener
{
    void OnJointBreak(Joint joint);
}

namespace Veskarin.Engine;

/// <summary>
/// An object, its transform or a component: something that can be destroyed while others still refer to it.
/// </summary>
public interface ISceneThing
{
    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    bool IsGone { get; }
}

namespace Veskarin.Engine.Physics;

/// <summary>Whether forces move a body.</summary>
public enum BodyKind
{
    /// <summary>Falls, collides and is pulled by its joints.</summary>
    Dynamic,

    /// <summary>Stays where it is put, or drifts at the velocity it is given, whatever pushes it.</summary>
    Kinematic,
}

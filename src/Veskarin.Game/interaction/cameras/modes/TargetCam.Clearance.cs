namespace Tovrin;

// Keeping the camera out of the ground.
public abstract partial class TargetCam
{
    private const float FloorRayHeight = 1000;
    private const float PullOutStep = 0.1f;

    /// <summary>How far above the floor the camera stays.</summary>
    public float colliderRadius;

    /// <summary>Where the camera may stand on whatever lies topmost at a point's place.</summary>
    public Vector3 findFloorPosition(Vector3 point) =>
        clearOf(floorAt(point, float.PositiveInfinity, LayerMask.All) ?? point);

    /// <summary>Draws the camera towards its look-at point until it touches nothing.</summary>
    public void CollideWithStuff()
    {
        (Vector3 eye, Vector3 lookAt) = (cam.Transform.Position, LookAt().Position);
        var touched = new Collider3D[1];
        while (Vector3.Distance(eye, lookAt) >= 0.01f
            && Physics3D.OverlapSphere(eye, colliderRadius, touched, LayerMask.All) > 0)
        {
            eye = Vector3.Lerp(eye, lookAt, MathF.Min(PullOutStep / Vector3.Distance(eye, lookAt), 1));
        }

        cam.Transform.Position = eye;
    }

    /// <summary>Stands the camera behind the look-at point, or on the floor if that is in the way.</summary>
    protected void movementPhase()
    {
        (Vector3 lookAt, Vector3 forward) = (LookAt().Position, cam.Transform.Forward);
        Vector3 wanted = lookAt + (forward * zoomTarget);
        float reach = FloorRayHeight - wanted.Y + colliderRadius;
        cam.Transform.Position = floorAt(wanted, reach, LayerMask.Of(Layers.Map)) is { } floor
            ? clearOf(floor)
            : lookAt + (forward * CurrentZoom);
    }

    private static Vector3? floorAt(Vector3 point, float reach, LayerMask layers) =>
        Physics3D.Raycast(new Ray(point with { Y = FloorRayHeight }, -Vector3.UnitY), reach, layers)?.Point;

    private Vector3 clearOf(Vector3 floor) => floor + new Vector3(0, colliderRadius, 0);
}

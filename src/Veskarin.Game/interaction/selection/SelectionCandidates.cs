namespace Tovrin.Selection;

/// <summary>The objects of the kinds that may be selected, and which of them the pointer is on.</summary>
internal sealed class SelectionCandidates
{
    private readonly Collider[] mTouched = new Collider[64];
    private readonly Hit3D[] mPierced = new Hit3D[16];

    public List<ObjectInteraction> All { get; private set; } = [];

    public List<ObjectInteraction> Find(List<Type> types)
    {
        List<Component> components = Scene.FindAll<Component>();
        return All =
        [
            .. types.SelectMany(type => components.Where(type.IsInstanceOfType))
                .Select(component => component.Owner.FindInChildren<ObjectInteraction>())
                .OfType<ObjectInteraction>()
                .Where(obj => obj.Enabled)
                .Distinct(),
        ];
    }

    /// <summary>The nearest within the grab radius, or else the first that the pointer's ray meets.</summary>
    public ObjectInteraction? UnderPointer() => withinGrab() ?? alongRay();

    private ObjectInteraction? withinGrab()
    {
        // The colliders lie in the structure's plane, whichever way the camera faces.
        Vector2 pointer = InputManager.ScreenToWorld(InputManager.screenPosition, inlineWithCamera: false).XY;
        int count = Physics2D.OverlapCircle(pointer, InputManager.mouseRadius, mTouched, LayerMask.All);
        return mTouched.Take(count)
            .Select(collider => collider.Owner)
            .Select(hit => hit.FindInChildren<ObjectInteraction>() ?? hit.FindInParents<ObjectInteraction>())
            .Where(counts)
            .MinBy(obj => Vector2.Distance(obj!.Transform.Position.XY, pointer));
    }

    private ObjectInteraction? alongRay()
    {
        Ray ray = CameraControllerNew.mainCamera.ScreenRay(InputManager.screenPosition);
        int count = Physics3D.RaycastAll(ray, float.PositiveInfinity, mPierced, LayerMask.All);
        return mPierced.Take(count)
            .OrderBy(hit => hit.Distance)
            .Select(hit => hit.Collider.Owner.FindInParents<ObjectInteraction>())
            .FirstOrDefault(counts);
    }

    private bool counts(ObjectInteraction? obj) => obj is { Selectable: true } && All.Contains(obj);
}

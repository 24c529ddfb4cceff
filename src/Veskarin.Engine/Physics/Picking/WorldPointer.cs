/*
 * Casts a ray through the mouse position on each Update and compares the owner of the collider it
 * meets with the one kept in hovered. A change is told as an exit and then an enter, after which
 * the current target hears that it is pointed at and, if the left button went down, pressed.
 */
namespace Veskarin.Engine.Physics;

/// <summary>Tells the nearest 3D collider under the mouse that it is pointed at or pressed.</summary>
internal sealed class WorldPointer
{
    private SceneObject? hovered;

    public void Update()
    {
        // Without a main camera the target is null, so an object that was hovered still gets its
        // exit.
        var target = Camera.Main is { } camera
            ? Physics3D.Raycast(camera.ScreenRay(Mouse.Position), camera.FarClip, camera.CullingMask)?.Collider.Owner
            : null;
        if (target != hovered)
        {
            var left = hovered;
            hovered = target;
            Tell(left, static listener => listener.OnWorldPointerExit());
            Tell(target, static listener => listener.OnWorldPointerEnter());
        }

        Tell(target, static listener => listener.OnWorldPointerOver());
        if (Mouse.WentDown(PointerButton.Left))
            Tell(target, static listener => listener.OnWorldPointerPress());
    }

    private static void Tell(SceneObject? target, Action<IWorldPointerListener> tell)
    {
        if (target is not null)
            Callbacks.Tell<IWorldPointerListener,
                Action<IWorldPointerListener>>(target, tell, static (to, call) => call(to));
    }
}

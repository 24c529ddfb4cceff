namespace Veskarin.Content;

/// <summary>How the cameras feel. Zooms are distances in world units; a wheel notch scrolls 0.1.</summary>
public static class CameraTuning
{
    public static MovementLock PlayArea => Asset.Once(() => new MovementLock { minY = 8, maxY = 130 });

    /// <summary>At 16:9 this view stands 10.74 units away for each unit of width that it shows.</summary>
    public static TargetCam2D Flat => Asset.Once(() => Handling(
        new TargetCam2D { gameMode = CameraGameMode.twod, fieldOfView = CameraManager.FieldOfView2D },
        nearest: 130,
        farthest: 4500));

    public static TargetCam3D Orbit => Asset.Once(() => Orbiting(
        new TargetCam3D { gameMode = CameraGameMode.threed, defaultRotation = new(12, 0, 0) }));

    public static TargetFollow Follow => Asset.Once(() =>
    {
        TargetFollow view = Orbiting(new TargetFollow
        {
            gameMode = CameraGameMode.followTarget,
            defaultRotation = new(10, 14, 0),
            speedFollowDamp = 0.12f,
        });
        view.smoothPanSpeed = 10;
        return view;
    });

    public static FirstPersonFollow FirstPerson => Asset.Once(() => new FirstPersonFollow
    {
        gameMode = CameraGameMode.firstPerson,
        fieldOfView = 70,
        orbitSpeed = 2,
        orbitSpeedConsole = 8,
        rotationLock = new RotationLock { lockX = true, xMin = -70, xMax = 70, lockY = true, yMin = -150, yMax = 150 },
    });

    private static T Orbiting<T>(T view) where T : OrbitCam
    {
        view.fieldOfView = CameraManager.FieldOfView3D;
        view.orbitSpeed = 2;
        view.orbitSpeedConsole = 6;
        view.smoothOrbit = true;
        view.smoothOrbitSpeed = 35;
        view.rotationLock =
            new RotationLock { lockX = true, xMin = -5, xMax = 70, lockY = true, yMin = -75, yMax = 75 };
        return Handling(view, nearest: 8, farthest: 400);
    }

    // With the speed tied to the range, a notch changes the distance by about an eighth at any zoom.
    private static T Handling<T>(T view, float nearest, float farthest) where T : TargetCam
    {
        view.minZoom = nearest;
        view.maxZoom = farthest;
        view.zoomSpeed = view.zoomSpeedConsole = 1.25f * farthest;
        view.buttonZoomSpeed = 0.8f;
        view.smoothZoom = true;
        view.smoothZoomSpeed = 25;
        view.panSpeed = 40;
        view.smoothPan = true;
        view.smoothPanSpeed = 40;
        view.movementLock = PlayArea;
        view.minScreenWidth = 30;
        view.colliderRadius = 1;

        // The tools down the left, the header and objectives (with a tutorial's tools under them) along the top, the
        // bars along the bottom.
        view.hudRoom = new Insets(Left: 152, Top: 300, Right: 24, Bottom: 150);
        return view;
    }
}

/*
 * Sets up the camera, input, pointer and selection under the scene's root. DeveloperScene and
 * DeveloperAidsScene look up the recorder and the camera made here, so this has to run before
 * them. The pointer and the selection are built as loose trees and then adopted by the root.
 */
namespace Veskarin.Content;

/// <summary>The player's hands and eyes: input, the pointer, the camera, the selection and its highlights.</summary>
public static class InputScene
{
    private const int AboveEveryScreen = 10_000;

    public static void AddTo(MainScene scene)
    {
        // From z = -700, the plane z = 0 is well inside the clipping range of 65 to 10,000.
        scene.Root.Child("Main camera")
            .With(new Camera { FieldOfView = CameraManager.FieldOfView2D, NearClip = 65, FarClip = 10_000 })
            .With(new OutlineSystem { Solid = true, Width = 5 })
            .With(new KestrovaRecorder { m_watermarks = [Watermarks.Logo] })
            .At(0, 30, -700);

        scene.Root.Child("Input").With(new InputManager
        {
            platform = Boot.Host.IsPhone ? InputPlatform.Phone : InputPlatform.Desktop,
            defaultControlScheme = DefaultControls.Scheme,
            leftMouseString = ControlTexts.LeftMouse,
            rightMouseString = ControlTexts.RightMouse,
            middleMouseString = ControlTexts.MiddleMouse,
        });

        scene.Root.Adopt(Pointer());
        scene.Root.Child("Cameras").With(new CameraManager()).With(new CameraControllerNew
        {
            cameraModes = [CameraTuning.Flat, CameraTuning.Orbit, CameraTuning.Follow, CameraTuning.FirstPerson],
            viewedLevel = new LevelFraming(),
        });

        scene.Root.Adopt(Selection());
    }

    /// <summary>
    /// The cursor keeps a reference to the image on its child. The canvas sorts at 10,000 so that
    /// the pointer is drawn over the screens.
    /// </summary>
    private static SceneObject Pointer()
    {
        var pointer = new SceneObject("Pointer").With(new UiRect(), new Canvas { SortOrder = AboveEveryScreen });
        Image image = pointer.Child("Image").With(new UiRect { Size = new(48) }).Add(new Image());
        // The curve gives 0 at an input of 0.1, then climbs gently and steepens past 0.7: 0.4
        // gives 40 and 0.85 gives 150.
        return pointer.With(
            new VirtualCursor { image = image, sensitivityCurve = Curve.Linear((0.1f, 0), (0.7f, 80), (1, 220)) },
            new VirtualCursorEventSystem(),
            new CursorManager { cursors = CursorShapes.All });
    }

    private static SceneObject Selection()
    {
        SceneObject selection = new SceneObject("Selection")
            .With(new SelectionBox { startSelectionColour = Color.Grey, endSelectionColour = Color.White * 1.3f });

        // Handed over switched off, so the dot is hidden until something switches it on.
        SceneObject dot = selection.Child("Group handle")
            .With(new ModelBuilder("Dot").Sphere(Palette.Orange, 0.3f).Build());
        // Used both as the line's first colour and as NightInk's colour by day, so the two agree
        // from the start.
        var ink = Palette.Ink.WithAlpha(0.7f);
        return selection.With(
            new ObjectHighlighter
            {
                outline = Dashes(selection.Child("Focus"), Palette.Orange, share: 0.006f, speed: 2),
            },
            new DistanceHighlighter
            {
                outline = Dashes(selection.Child("Reach"), ink, share: 0.009f, speed: 1)
                    .Also(new NightInk { byDay = ink }),
                massNodeMoverDot = dot.Inactive(),
            });
    }

    /// <summary>
    /// Puts the line and the component that dashes it on the same owner. Each call makes its own
    /// material, so the two outlines can be changed apart.
    /// </summary>
    private static DashedLine Dashes(SceneObject owner, Color color, float share, float speed)
    {
        // The minimum of 2.5 pixels keeps so thin a line visible when the camera is far away.
        LineRenderer line = owner.Add(new LineRenderer
        {
            SharedMaterial = new Material { Unlit = true, OnTop = true },
            Color = color,
            Width = 0.01f,
            MinPixelWidth = 2.5f,
        });
        return owner.Add(new DashedLine { line = line, dashShare = share, dashesPerSecond = speed });
    }
}

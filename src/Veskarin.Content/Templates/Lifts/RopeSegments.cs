namespace Veskarin.Content;

/// <summary>The three kinds of rope segment. Each is one unit long, and is scaled to length by its rope.</summary>
public static class RopeSegments
{
    public static Template Haul => Template.Of(() => Segment("Haul segment", thickness: 0.13f, Palette.Rope));

    public static Template Gondola => Template.Of(() => Segment("Gondola segment", thickness: 0.17f, Palette.Rope));

    public static Template Structure => Template.Of(() =>
        Segment("Stay segment", thickness: 0.11f, Palette.Bark, depth: 0.45f).OnLayer(Layers.Bracing));

    private static SceneObject Segment(string name, float thickness, Color colour, float depth = 0)
    {
        var segment = new SceneObject(name).OnLayer(Layers.Rope);
        segment.Child("Strand").At(0, 0, depth).With(LiftItemModels.Strand(name, thickness, colour));
        return segment.With(
            // A link's own inertia is too small for the solver to keep it in line under load.
            new Body { InertiaScale = 10 },
            new BoxCollider { Size = new(1, thickness) },
            new HingeJoint(),
            new ObjectInteraction { canBeSelected = false },
            new RopeLink
            {
                chairGrip = segment.Child("Grip").With(LiftItemModels.Grip).Inactive(),
                p1 = segment.Child("Start").Transform,
                p2 = segment.Child("End").Transform,
            });
    }
}

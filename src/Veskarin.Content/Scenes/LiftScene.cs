namespace Veskarin.Content;

/// <summary>The lifts' share of the main scene: the pools of rope segments.</summary>
public static class LiftScene
{
    public static void AddTo(MainScene scene) => scene.Root.Child("Rope segments").With(new RopeManager
    {
        chairAndDrag = RopeSegments.Haul,
        gondola = RopeSegments.Gondola,
        builderRope = RopeSegments.Structure,
    });
}

/*
 * Registers the type and three points as one expected build, and shows it as two link ghosts that
 * stretch together towards the third point. One bolt travels as their shared end while another
 * marks the goal. The routine's callback reads the ghost fields each frame, so they are filled
 * before it starts and cleared only after it stops.
 */
namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for a triangle: two links of a kind from two points to a third, built in one gesture.</summary>
public sealed class MultiBuildAction : BlockingAction
{
    public GraphItemType type = GraphItemType.Plank;
    public Vector2 position1;
    public Vector2 position2;

    /// <summary>Where both links meet.</summary>
    public Vector2 position3;

    /// <summary>World units per second of real time.</summary>
    public float ghostMoveSpeed = 1.5f;

    private SceneObject? mLinkGhost1;
    private SceneObject? mLinkGhost2;
    private SceneObject? mNodeGhost1;
    private SceneObject? mNodeGhost2;
    private float mLinkWidth;
    private Routine? mRoutine;

    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedMultiBuildType(type, position1, position2, position3);
    }

    protected override void createGhosts()
    {
        var structure = ResourceManager.GetGraphTypeForItem(type);
        (mLinkGhost1, mLinkGhost2) = (TutorialGhost.Part(type, structure), TutorialGhost.Part(type, structure));
        (mNodeGhost1, mNodeGhost2) = (TutorialGhost.Bolt(Vector3.Zero), TutorialGhost.Bolt(position3.WithZ()));
        // Looked up once here, since the callback below needs it for both links in each frame.
        mLinkWidth = ResourceManager.GetResourceProperties(type).width;
        // The shared end sets out from the middle of the first two points: (0, 0) and (4, 0) start
        // it at (2, 0), with both links lying along the base.
        mRoutine = TutorialManager.instance.StartRoutine(GhostGrowth.Run(
            ((position1 + position2) / 2).WithZ(), position3.WithZ(), () => ghostMoveSpeed, () => readyToEnd, at =>
            {
                mNodeGhost1!.Transform.Position = at;
                TutorialGhost.ScaleLink(position1.WithZ(), at, mLinkGhost1!, mLinkWidth);
                TutorialGhost.ScaleLink(position2.WithZ(), at, mLinkGhost2!, mLinkWidth);
            }));
    }

    protected override void destroyGhosts()
    {
        // The callback must not run again once the ghosts are gone, as it uses their fields
        // without a null check.
        mRoutine?.Stop();
        mRoutine = null;
        foreach (var ghost in new[] { mLinkGhost1, mLinkGhost2, mNodeGhost1, mNodeGhost2 })
            TutorialGhost.Destroy(ghost);
        (mLinkGhost1, mLinkGhost2, mNodeGhost1, mNodeGhost2) = (null, null, null, null);
    }
}

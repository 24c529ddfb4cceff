namespace Veskarin.Tests.Support;

// The builder's hands.
public sealed partial class TestGame
{
    /// <summary>Takes up a material or tool by the word on its button.</summary>
    public TestGame Pick(string word) => Press(word);

    /// <summary>Draws a part from each point to the next.</summary>
    public TestGame Draw(params (float X, float Y)[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            Drag(from, to);
        return this;
    }

    /// <summary>
    /// Drags the first lift's rope to the top hut, lifting it clear of each wheel and laying it on top.
    /// </summary>
    public TestGame RouteRope(params (float X, float Y)[] over)
    {
        var handle = LiftManager.GetStartHuts()[0].lift.manualRope.RopeHandle!;
        var (start, end) = (handle.Transform.Position, LiftManager.GetEndHuts()[0].exitTransform.Position);
        var grip = handle.Owner.FindInChildren<RopeHandleCollision>()!.Transform.Position;

        PointAt((grip.X, grip.Y)).RunFrames().ButtonDown();
        // Straight up first, so that the rope comes down on the wheels instead of catching them from below.
        var above = over.Select(wheel => wheel.Y).Append(end.Y).Max() + 3;
        PointAt((start.X, above));
        foreach (var wheel in over)
            PointAt((wheel.X, above)).PointAt((wheel.X, wheel.Y + 1.5f));
        return PointAt((end.X, end.Y)).RunFrames(over.Length + 1).ButtonUp().RunFrames(2);
    }
}

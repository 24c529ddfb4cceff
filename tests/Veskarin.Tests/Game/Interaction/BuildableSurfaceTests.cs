/*
 * Checks how a cursor is placed on the outline of a solid, moved along it and handed to a touching
 * one. SetTValueFromPosition puts the cursor at the outline point near a position, and
 * ChangePosition moves it and may replace the surface passed by reference.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>The controller's cursor on unit squares, which it walks clockwise from their bottom left corners.</summary>
public sealed class BuildableSurfaceTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_direction_points_out_of_the_solid_however_it_is_mirrored(float scaleX)
    {
        BuildableSurface square = Square(0, 100, scaleX);

        // Mirrored, the square lies over x -1 to 0 and its corners run the other way round, yet
        // the direction at the top must still be up.
        square.SetTValueFromPosition(new Vector2(0.5f * scaleX, 105));

        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f * scaleX, 101), square.GetPointOnSurface()), 1e-4f);
        Assert.Equal(Vector2.UnitY, square.GetSurfaceInformation().direction);
    }

    [Fact]
    public void The_cursor_crosses_onto_a_touching_surface_and_does_not_bounce_back()
    {
        (BuildableSurface left, BuildableSurface right) = (Square(0, 100), Square(1, 100));
        BuildableSurface current = left;
        left.SetTValueFromPosition(new Vector2(0.5f, 101));

        // Ten steps of 0.025 make a quarter of the outline, one unit on a square of side 1: from x
        // 0.5 to about 1.5, on the right square.
        for (int step = 0; step < 10; step++)
            current.ChangePosition(0.025f, ref current);

        Assert.Same(right, current);
        Assert.InRange(current.GetPointOnSurface().X, 1.4f, 1.8f);
    }

    [Fact]
    public void The_cursor_refuses_to_go_down_into_the_clouds()
    {
        BuildableSurface square = Square(-500, CloudManager.cloudHeight - 0.5f);
        square.SetTValueFromPosition(new Vector2(-499, CloudManager.cloudHeight + 0.1f));
        float before = square.t;

        // Clockwise leads down the right side. A step of 0.05 is 0.2 units there, from 0.1 above
        // the cloud height to 0.1 below it.
        square.ChangePosition(0.05f, ref square);

        Assert.Equal(before, square.t);
    }

    private static BuildableSurface Square(float x, float y, float scaleX = 1) => Scene.Add(new SceneObject("Square")
        .At(x, y).Scaled(scaleX, 1, 1)
        .With(new PolygonCollider { Points = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)] }, new BuildableSurface()))
        .Get<BuildableSurface>();
}

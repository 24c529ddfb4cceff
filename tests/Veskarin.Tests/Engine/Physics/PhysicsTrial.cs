/*
 * Gives each test a fresh world and small helpers to fill it. The host is made before the test
 * body runs, so the static helpers have a scene to add to, and Dispose closes it before checking
 * its log.
 */
namespace Veskarin.Tests.Physics;

/// <summary>An empty world to try things in, which fails the test if anything logged an error.</summary>
public abstract class PhysicsTrial : IDisposable
{
    protected WindowlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        // Comes last, so that a failing check still leaves the host disposed.
        Assert.Empty(Host.Errors);
    }

    protected static Body Block(float x, float y, float width = 1, float height = 1, float mass = 1) =>
        SceneObject.Create("Block").At(x, y).With(new BoxCollider { Size = new(width, height) })
            .Add(new Body { Mass = mass });

    /// <summary>
    /// At the default step this is 201 surface points from x = -50 to 50, closed by two corners at
    /// y = -50, which height must stay above.
    /// </summary>
    protected static PolygonCollider Ground(Func<float, float> height, float step = 0.5f) =>
        SceneObject.Create("Ground").Add(new PolygonCollider
        {
            Points =
            [
                .. Enumerable.Range(0, (int)(100 / step) + 1).Select(i => i * step - 50)
                .Select(x => new Vector2(x, height(x))),
                new(50, -50),
                new(-50, -50),
            ],
        });

    protected static void Near(Vector2 expected, Vector2 actual, float within = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}

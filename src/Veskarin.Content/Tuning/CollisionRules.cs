namespace Veskarin.Content;

/// <summary>What can touch what, for the whole game. Any pair that is not listed passes through.</summary>
public sealed class CollisionRules : Component
{
    private const int LayerCount = 32;

    private static readonly (int Layer, int[] Touches)[] Pairs =
    [
        // Gates, pick-ups and the other zones that watch for riders and chairs are on the default layer.
        (Layers.Default, [Layers.Default, Layers.Map, Layers.Rider, Layers.DownslopeObject1, Layers.RopeItem]),
        (Layers.Rider, [Layers.Map, Layers.Road, Layers.GameCollisionItems, Layers.RopeItem, Layers.Rider]),
        (Layers.DownSlope, [Layers.DownslopeObject1, Layers.DownslopeObject2]),
        (Layers.GameCollisionItems, [Layers.Map, Layers.GameCollisionItems]),

        // A chair has to pass its own tower, so a structure touches only the ground that it falls on.
        (Layers.Map, [Layers.Nodes, Layers.Links, Layers.Entities]),
        (Layers.Rope, [Layers.Entities, Layers.Map, Layers.GameCollisionItems]),
        (Layers.RopeItem, [Layers.Map, Layers.Road, Layers.GameCollisionItems]),
    ];

    protected override void OnCreate()
    {
        for (var a = 0; a < LayerCount; a++)
        {
            for (var b = a; b < LayerCount; b++)
                Physics2D.SetLayersCollide(a, b, Lists(a, b) || Lists(b, a));
        }
    }

    private static bool Lists(int layer, int other) =>
        Array.Exists(Pairs, pair => pair.Layer == layer && pair.Touches.Contains(other));
}

namespace Tovrin.UI;

/// <summary>Makes whole canvases larger or smaller than they were designed.</summary>
public sealed class UIScaleController : Component
{
    public List<Canvas?> scalers = [];

    private List<Vector2>? mBaseReferences;

    public void Apply(float multiplier)
    {
        mBaseReferences ??= scalers.ConvertAll(canvas => canvas?.ReferenceSize ?? Vector2.Zero);
        for (var i = 0; i < scalers.Count; i++)
            scalers[i]?.ReferenceSize = mBaseReferences[i] / Maths.Clamp(multiplier, 0.5f, 2);
    }
}

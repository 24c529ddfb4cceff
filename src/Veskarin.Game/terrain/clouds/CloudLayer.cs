namespace Tovrin.Environment;

/// <summary>A deck of clouds that bobs gently.</summary>
public sealed class CloudLayer : Component
{
    public float yVariationAmountMin;
    public float yVariationAmountMax;

    /// <summary>How far the deck moves through its noise in a frame.</summary>
    public float yVariationSpeedMin;
    public float yVariationSpeedMax;

    private float yVariationAmount;
    private float yVariationSpeed;
    private float mInitY;
    private int mPerlinPos;

    public void Init()
    {
        mInitY = Transform.Position.Y;
        yVariationAmount = Rng.Shared.Range(yVariationAmountMin, yVariationAmountMax);
        yVariationSpeed = Rng.Shared.Range(yVariationSpeedMin, yVariationSpeedMax);
    }

    protected override void OnFrame()
    {
        var swell = Noise.Perlin(yVariationSpeed * mPerlinPos++, 0) - 0.5f;
        Transform.Position = Transform.Position with { Y = mInitY + swell * yVariationAmount };
    }
}

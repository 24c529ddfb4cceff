namespace Veskarin.Engine.Physics;

/// <summary>Which layers collide with which. At first they all do.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] apart = new int[32];

    public bool this[int a, int b]
    {
        get => (apart[a] & (1 << b)) == 0;
        set
        {
            apart[a] = value ? apart[a] & ~(1 << b) : apart[a] | (1 << b);
            apart[b] = value ? apart[b] & ~(1 << a) : apart[b] | (1 << a);
        }
    }
}

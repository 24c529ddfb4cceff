namespace Tovrin.Sandbox;

/// <summary>The record of a lift hut, with the length of its conveyor queue.</summary>
public sealed class HutItemData : MapItemData
{
    public int queueLength;

    public HutItemData()
    {
    }

    public HutItemData(HutItem item) : base(item) => queueLength = item.queueLength;

    public override bool Equals(object? obj) =>
        base.Equals(obj) && obj is HutItemData other && queueLength == other.queueLength;

    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"{base.ToString()}, queueL:{queueLength}";
}

namespace Tovrin.Sandbox;

/// <summary>Holds the older record of a lift hut.</summary>
public static class HutItemSave
{
    public sealed class HutItemSaveOnDisk : MapItemSave.MapItemSaveOnDisk
    {
        public int queueLength;

        public override MapItemData ToData()
        {
            var record = WithPose(new HutItemData());
            record.queueLength = queueLength;
            return record;
        }
    }
}

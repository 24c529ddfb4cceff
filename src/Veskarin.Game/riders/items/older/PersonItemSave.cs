namespace Tovrin.Sandbox;

/// <summary>Holds the older record of a placed rider.</summary>
public static class PersonItemSave
{
    public sealed class PersonItemSaveOnDisk : MapItemSave.MapItemSaveOnDisk
    {
        public int vehicle;

        public override MapItemData ToData()
        {
            var record = WithPose(new PersonItemData());
            record.vehicle = vehicle;
            return record;
        }
    }
}

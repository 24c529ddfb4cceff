namespace Tovrin.Sandbox;

/// <summary>Holds the older record of a plain map item; each kind with settings has a holder too.</summary>
public static class MapItemSave
{
    /// <summary>A placed map item as an older file holds it.</summary>
    public class MapItemSaveOnDisk
    {
        public MapItemType type;
        public Vector3S? position;
        public Vector4S? rotation;
        public Vector3S? scale;
        public bool createdInBuilder;
        public MapItemPlaceType placementType;

        /// <summary>The record of the item's own kind, with its settings.</summary>
        public virtual MapItemData ToData() => ToPlainData();

        /// <summary>The item's kind, place and pose alone.</summary>
        public MapItemData ToPlainData() => WithPose(new MapItemData());

        protected T WithPose<T>(T record) where T : MapItemData
        {
            record.type = type;
            record.position = (Vector3)position;
            record.rotation = rotation?.ToRotation() ?? Quaternion.Identity;
            record.scale = scale is null ? Vector3.One : (Vector3)scale;
            record.createdInBuilder = createdInBuilder;
            record.placementType = placementType;
            return record;
        }
    }
}

/*
 * Carries a snow cannon's settings from an older level file into a SnowCannonData, after the
 * inherited WithPose has filled in its kind and pose.
 */
namespace Tovrin.Sandbox;

/// <summary>Holds the older record of a snow cannon.</summary>
public static class SnowCannonSave
{
    /// <summary>
    /// OlderItemReader finds this class by the text "SnowCannonSave+SnowCannonSaveOnDisk", so
    /// renaming either class makes older files with snow cannons fail to load.
    /// </summary>
    public sealed class SnowCannonSaveOnDisk : MapItemSave.MapItemSaveOnDisk
    {
        public bool autoRotate;
        public float power;
        public float angle;

        public override MapItemData ToData()
        {
            var record = WithPose(new SnowCannonData());
            (record.autoRotate, record.power, record.angle) = (autoRotate, power, angle);
            return record;
        }
    }
}

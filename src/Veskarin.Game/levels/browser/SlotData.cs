namespace Tovrin.Sandbox;

/// <summary>The record of the save slots on disk, by slot number. No screen shows it.</summary>
public sealed class SlotData
{
    private const string SLOT_DIR_PATH = "saves/slots/";
    private const string SLOT_META_PATH = "saves/slots/slotmeta.vrx";

    public List<InnerSlotData> files = [];

    /// <summary>The slot files alone decide what the record holds, so the stored one need not be read.</summary>
    public static SlotData FromSlotFiles()
    {
        var record = new SlotData();
        List<MorlFile> found = [];
        new MorlFile(SLOT_DIR_PATH).GetSubFiles("slot-?.vrx", found);
        foreach (var file in found)
        {
            if (file.NameNoExt.Split('-') is not ["slot", [>= '0' and <= '9' and var digit]])
                continue;

            while (record.files.Count <= digit - '0')
                record.files.Add(new InnerSlotData());
        }

        return record;
    }

    public void Write() => new MorlFile(SLOT_META_PATH).Write(RecordWriter.Write(this));

    /// <summary>One slot.</summary>
    public sealed class InnerSlotData
    {
        public string levelName = "";
    }
}

/// <summary>One replay as the gallery service lists it.</summary>
public sealed class GalleryItem
{
    public string dateTime = "";
    public string thumbnailUrl = "";
    public string mp4Url = "";
    public int voteCount;
    public string levelName = "";
    public OutcomeStatus levelStatus;
    public int moneySpent;
    public string replayEvents = "";
    public string userName = "";
    public string id = "";

    /// <summary>Texts that the answer gave as null read as empty.</summary>
    public GalleryItem Filled()
    {
        (dateTime, thumbnailUrl, mp4Url) = (dateTime ?? "", thumbnailUrl ?? "", mp4Url ?? "");
        (levelName, replayEvents, userName, id) = (levelName ?? "", replayEvents ?? "", userName ?? "", id ?? "");
        return this;
    }
}

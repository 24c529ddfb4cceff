namespace Morlund.Platforms;

/// <summary>Where a host that has an online service puts it, before the game starts.</summary>
public sealed class OnlineServices
{
    private IOnlineService service = new OfflineService();

    public static IOnlineService Current
    {
        get => Boot.Local<OnlineServices>().service;
        set => Boot.Local<OnlineServices>().service = value;
    }
}

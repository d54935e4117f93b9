using System.Collections.Concurrent;

namespace Blorvane.Desktop.Services;

/// <summary>Gives the host a local provider for every outside service, for the real program and for a playtest alike.</summary>
public sealed class LocalServices
{
    static readonly ConcurrentQueue<Action> posted = new();

    readonly List<IPolled> polled = [];

    /// <summary>The host's clock, files and data folder must be set, and the preferences open.</summary>
    public LocalServices(IMachine machine)
    {
        Provide(machine);
        Provide(machine.Haptics);
        Provide<ILinks>(Links);
        Provide<ILinkShortener>(new SelfContainedLinks());
        Provide<IShareSheet>(new ShareSheet(machine));
        Provide<IPushMessages>(new PushInbox(Host.DataFolder));
        Provide<ILocalNotifications>(Notifications = new(machine));
        Provide<IBrowser>(new LocalBrowser(machine));
        Provide<IAppInfo>(AppInfo = new(machine));
        Provide<IWeb>(new HttpWeb(machine));
        Provide<IAdMediation>(Ads = new(machine));
        Provide<IPurchasing>(new PracticeStore());
        Provide<IPhotoPicker>(new LocalPhotoPicker(machine));
        Provide<IPhotoAlbum>(new LocalPhotoAlbum(machine));
        Provide<IWallpaper>(new LocalWallpaper(machine));
        ProvideReporting();
        ProvideRemoteValues();
    }

    public DesktopAppInfo AppInfo { get; }

    public HouseAds Ads { get; }

    public DesktopNotifications Notifications { get; }

    public EventJournal Journal { get; } = new();

    public LinkInbox Links { get; } = new();

    /// <summary>Hands work from any thread to the main one. It runs even while the game is minimised and has no frames.</summary>
    public static void Post(Action work) => posted.Enqueue(work);

    public void Poll()
    {
        while (posted.TryDequeue(out var work)) Log.Guard(work);
        foreach (var provider in polled) Log.Guard(provider, static each => each.Poll());
    }

    void ProvideReporting()
    {
        var reporting = new JournalReporting(Journal);
        Provide<IAnalytics>(reporting);
        Provide<ISocialSdk>(reporting);
        Provide<IBackend>(reporting);
        Provide<IAttribution>(reporting);
    }

    void ProvideRemoteValues()
    {
        var settings = new LocalRemoteSettings();
        Provide<IRemoteSettings>(settings);
        Provide<IRemoteConfig>(new LocalRemoteConfig(settings));
    }

    void Provide<T>(T provider) where T : class
    {
        Host.Provide(provider);
        if (provider is IPolled busy && !polled.Contains(busy)) polled.Add(busy);
    }
}

namespace Blorvane.Platform.Services;

/// <summary>A kind of notification, by which a system may group or silence them.</summary>
public sealed record NotificationChannel(string Id, string Name);

/// <summary><paramref name="When"/> is a local time. <paramref name="Data"/> comes back to the app when the player taps it.</summary>
public sealed record LocalNotification(int Id, DateTime When, string Title, string Text, IReadOnlyDictionary<string, string> Data)
{
    public required NotificationChannel Channel { get; init; }

    /// <summary>The moment that it speaks of, in milliseconds since 1970 in UTC.</summary>
    public required long ShownTime { get; init; }

    public required Sprite SmallIcon { get; init; }

    public Sprite? LargeIcon { get; init; }
}

/// <summary>Notifications that the app leaves with the system, to be shown while the player is away.</summary>
public interface ILocalNotifications
{
    bool AreAllowed { get; }

    bool ShowsEmoji { get; }

    /// <summary>The data of the last notification that opened the app. It stays through later returns.</summary>
    IReadOnlyDictionary<string, string>? OpenedWith { get; }

    /// <summary>Takes the place of an earlier one with the same id.</summary>
    void Schedule(LocalNotification notification);

    /// <summary>Also takes it away when it is already shown.</summary>
    void Cancel(int id);

    void CancelAll();
}

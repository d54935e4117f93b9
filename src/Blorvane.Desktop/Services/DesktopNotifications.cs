namespace Blorvane.Desktop.Services;

/// <summary>A desktop keeps no schedule for a program, so the minimised game keeps it, and nothing is shown after it has quit.</summary>
public sealed class DesktopNotifications(IMachine machine) : ILocalNotifications, IPolled
{
    const int PictureSide = 96;

    readonly Dictionary<int, Entry> entries = [];

    /// <summary>The player has activated one, and expects the window.</summary>
    public event Action? Activated;

    public bool AreAllowed => machine.CanNotify;

    public bool ShowsEmoji => machine.HasEmojiFont;

    public IReadOnlyDictionary<string, string>? OpenedWith { get; private set; }

    /// <summary>In the order of their times, whether shown already or not.</summary>
    public IEnumerable<LocalNotification> Scheduled => entries.Values.Select(entry => entry.Notification).OrderBy(each => each.ShownTime);

    public void Schedule(LocalNotification notification)
    {
        Cancel(notification.Id);
        entries[notification.Id] = new(notification);
    }

    public void Cancel(int id)
    {
        if (entries.Remove(id, out var entry)) entry.Withdrawal.Cancel();
    }

    public void CancelAll()
    {
        foreach (int id in entries.Keys.ToList()) Cancel(id);
    }

    /// <summary>Once the game has quit, a notification that is still shown would lead nowhere.</summary>
    public void WithdrawBeforeQuitting()
    {
        Task[] showing = [.. entries.Values.Select(entry => entry.Fate).OfType<Task>()];
        CancelAll();
        Task.WaitAny([Task.WhenAll(showing)], TimeSpan.FromSeconds(1));
    }

    /// <summary>Answers whether there is one of that id.</summary>
    public bool Activate(int id)
    {
        if (!entries.TryGetValue(id, out var entry)) return false;
        OpenedWith = entry.Notification.Data;
        Cancel(id);
        Activated?.Invoke();
        return true;
    }

    public void Poll()
    {
        if (!Stage.IsInBackground) return;
        ShowDue(Host.LocalNow);
        if (entries.Values.FirstOrDefault(entry => entry.WasActivated) is { } tapped) Activate(tapped.Notification.Id);
    }

    void ShowDue(DateTime now)
    {
        // Reminders repeat each other: only the latest is worth showing, however long the machine has slept.
        foreach (var alike in entries.Values.Where(entry => entry.Notification.When <= now).GroupBy(entry => entry.Notification.Title))
        {
            var latest = alike.MaxBy(entry => entry.Notification.When)!;
            foreach (var earlier in alike.Where(entry => entry != latest)) earlier.Withdrawal.Cancel();
            if (latest.Fate is null) Show(latest);
        }
    }

    void Show(Entry entry)
    {
        var due = entry.Notification;
        Log.Info($"{due.Channel.Name} {due.Id} is due");
        var picture = SquarePicture.Of(due.LargeIcon ?? due.SmallIcon, PictureSide);
        entry.Fate = machine.Notify(new(due.Title, due.Text, due.Channel.Id, picture), entry.Withdrawal.Token);
    }

    sealed class Entry(LocalNotification notification)
    {
        public LocalNotification Notification => notification;

        public CancellationTokenSource Withdrawal { get; } = new();

        /// <summary>None until it is due.</summary>
        public Task<NotificationFate>? Fate { get; set; }

        public bool WasActivated => Fate is { IsCompletedSuccessfully: true, Result: NotificationFate.Activated };
    }
}

using System.Threading.Channels;
using Tmds.DBus.Protocol;

namespace Blorvane.Desktop.Services;

/// <summary>A notification of a Linux desktop, over D-Bus. They are rare, so each has a connection of its own while it is shown.</summary>
public static class BusNotifications
{
    public const string Service = "org.freedesktop.Notifications", ObjectPath = "/org/freedesktop/Notifications";

    const string ClickAction = "default";
    const int ServersOwnTimeout = -1, BitsPerSample = 8;

    /// <summary>Ends when the notification has gone. With no bus or no server at that address, it was not shown.</summary>
    public static async Task<NotificationFate> Show(string busAddress, Notice notice, CancellationToken withdraw)
    {
        var fate = NotificationFate.NotShown;
        try
        {
            using var bus = new DBusConnection(busAddress);
            await bus.ConnectAsync();

            // Listening starts first, because a signal may come hard on the heels of the reply that tells which id is ours.
            var news = Channel.CreateUnbounded<(uint Id, NotificationFate Fate)>();
            using var clicks = await Watch(bus, "ActionInvoked", id => news.Writer.TryWrite((id, NotificationFate.Activated)));
            using var closings = await Watch(bus, "NotificationClosed", id => news.Writer.TryWrite((id, NotificationFate.Shown)));
            if (withdraw.IsCancellationRequested) return fate;

            uint ours = await bus.CallMethodAsync(NotifyCall(bus, notice), ReadId);
            fate = NotificationFate.Shown;
            using var withdrawing = withdraw.Register(() => news.Writer.TryComplete());
            await foreach (var (id, end) in news.Reader.ReadAllAsync(CancellationToken.None))
            {
                if (id != ours) continue;
                if (end == NotificationFate.Shown) return end;
                fate = end;
                break;
            }

            // Some servers leave a notification on the screen after a click.
            await bus.CallMethodAsync(CloseCall(bus, ours));
        }
        catch (Exception failure) when (failure is DBusExceptionBase or FormatException)
        {
            if (fate == NotificationFate.NotShown) LocalServices.Post(() => Log.Warning("Unable to show a notification: " + failure.Message));
        }
        return fate;
    }

    static ValueTask<IDisposable> Watch(DBusConnection bus, string signal, Action<uint> onId) =>
        bus.WatchSignalAsync(Service, ObjectPath, Service, signal, ReadId, (Notification<uint> heard) => onId(heard.Value),
            ObserverFlags.None, emitOnCapturedContext: false);

    static uint ReadId(Message message, object? state) => message.GetBodyReader().ReadUInt32();

    static MessageBuffer NotifyCall(DBusConnection bus, Notice notice)
    {
        const uint ReplacesNone = 0;
        const bool HasAlpha = true;
        var picture = notice.Picture;
        using var call = bus.GetMessageWriter();
        call.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        call.WriteString("Blorvane");
        call.WriteUInt32(ReplacesNone);
        call.WriteString("blorvane");
        call.WriteString(notice.Title);
        call.WriteString(notice.Text);
        call.WriteArray(new[] { ClickAction, "Blorvane" });
        call.WriteDictionary(new Dictionary<string, VariantValue>
        {
            ["desktop-entry"] = "blorvane",
            ["category"] = "x-blorvane." + notice.Category,
            ["image-data"] = VariantValue.Struct(picture.Side, picture.Side, picture.RowBytes, HasAlpha, BitsPerSample,
                SquarePicture.BytesPerPixel, VariantValue.Array(picture.Pixels)),
        });
        call.WriteInt32(ServersOwnTimeout);
        return call.CreateMessage();
    }

    static MessageBuffer CloseCall(DBusConnection bus, uint id)
    {
        using var call = bus.GetMessageWriter();
        call.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
        call.WriteUInt32(id);
        return call.CreateMessage();
    }
}

/*
 * Checks BusNotifications.Show against a real message bus. The constructor starts a dbus-daemon
 * and reads the address it prints; Dispose stops it. A test connects a Server, which claims the
 * notification service's name, starts Show without awaiting it, and then plays the user by sending
 * signals. The server's Shown and Closed complete when the matching calls arrive, so the test
 * waits for Shown before it signals anything. NotificationFate is what Show finally reports.
 */
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Blorvane.Tests.Desktop;

/// <summary>Against a private dbus-daemon, with a notification server of the test's own on it.</summary>
public sealed class BusNotificationsTests : GameTest
{
    /// <summary>
    /// The server hands out OurId in reply to Notify. Signals carry an id and reach the whole bus,
    /// so Show must ignore those with the other id.
    /// </summary>
    const uint OurId = 7, AnotherProgramsId = 8;

    static readonly Notice notice = new("Пришёл набор!", "Come and see 💌", "NTCH", new SquarePicture(1, [1, 2, 3, 4]));
    /// <summary>
    /// Bounds each wait, so a signal or call that never comes fails the test with a timeout and
    /// does not hang the run.
    /// </summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    readonly Process daemon;
    readonly string address;

    public BusNotificationsTests()
    {
        // The usual configuration of a user's bus would start the machine's own notification server.
        string configuration = Path.Combine(Host.DataFolder, "bus.conf");
        File.WriteAllText(configuration, $"""
            <busconfig>
              <listen>unix:dir={Host.DataFolder}</listen>
              <policy context="default"><allow own="*"/><allow send_destination="*"/><allow receive_sender="*"/></policy>
            </busconfig>
            """);
        daemon = Process.Start(new ProcessStartInfo("dbus-daemon", ["--config-file", configuration, "--print-address"])
        {
            RedirectStandardOutput = true,
        })!;
        // The daemon picks the socket's name inside the folder itself, so the address can only be
        // learned from its output. ReadLine blocks until it is printed.
        address = daemon.StandardOutput.ReadLine()!;
    }

    public override void Dispose()
    {
        // Kill does not wait for the end. WaitForExit makes sure the daemon has gone before
        // base.Dispose runs, since its socket and configuration lie in Host.DataFolder.
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        base.Dispose();
    }

    [LinuxFact]
    public async Task OnlyAClickOnOurOwnNotificationActivates()
    {
        using var server = await Server.Start(address);

        var fate = BusNotifications.Show(address, notice, CancellationToken.None);
        Assert.Equal((notice.Title, notice.Text), await server.Shown.Task.WaitAsync(patience));
        // Comes before the click on purpose: if Show took this foreign signal for its own, it
        // would finish early and the fate would not be Activated.
        server.Expire(AnotherProgramsId);
        server.Click(OurId);

        Assert.Equal(NotificationFate.Activated, await fate.WaitAsync(patience));
        Assert.Equal(OurId, await server.Closed.Task.WaitAsync(patience));
    }

    [LinuxFact]
    public async Task AWithdrawnNotificationLeavesTheScreen()
    {
        using var server = await Server.Start(address);
        using var withdrawal = new CancellationTokenSource();

        var fate = BusNotifications.Show(address, notice, withdrawal.Token);
        await server.Shown.Task.WaitAsync(patience);
        // A foreign click must not count, so after the cancellation the fate is Shown and not
        // Activated, and the server is still asked to close OurId.
        server.Click(AnotherProgramsId);
        await withdrawal.CancelAsync();

        Assert.Equal(NotificationFate.Shown, await fate.WaitAsync(patience));
        Assert.Equal(OurId, await server.Closed.Task.WaitAsync(patience));
    }

    [LinuxFact]
    public async Task WithNoServerOrNoBusNothingIsShownAndNothingFails()
    {
        // In turn: a running bus on which nobody owns the service's name, a socket that does not
        // exist, and text that is no address.
        foreach (string bus in new[] { address, $"unix:path={Host.DataFolder}/nothing", "nonsense" })
            Assert.Equal(NotificationFate.NotShown, await BusNotifications.Show(bus, notice, CancellationToken.None).WaitAsync(patience));
    }

    sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run. Any other value keeps xUnit from constructing the class,
        /// and so from starting dbus-daemon.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only Linux has the bus";
    }

    sealed class Server(DBusConnection bus) : IPathMethodHandler, IDisposable
    {
        /// <summary>
        /// HandleMethodAsync sets this result before it replies. Asynchronous continuations keep
        /// the waiting test from running inside the handler and holding up that reply.
        /// </summary>
        public TaskCompletionSource<(string Title, string Text)> Shown { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>
        /// SetResult throws when called twice, so one Server can take one Notify and one closing
        /// call.
        /// </summary>
        public TaskCompletionSource<uint> Closed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public string Path => BusNotifications.ObjectPath;

        public bool HandlesChildPaths => false;

        public static async Task<Server> Start(string address)
        {
            var bus = new DBusConnection(address);
            var server = new Server(bus);
            await bus.ConnectAsync();
            // The handler is in place before the name is requested, so a caller that finds the
            // name also finds an answer.
            bus.AddMethodHandler(server);
            await bus.RequestNameAsync(BusNotifications.Service, RequestNameOptions.Default);
            return server;
        }

        public void Click(uint id)
        {
            using var signal = bus.GetMessageWriter();
            // A null destination broadcasts the signal. The body must be written in the order of
            // the signature: "us" is an unsigned number, then a string.
            signal.WriteSignalHeader(null, Path, BusNotifications.Service, "ActionInvoked", "us");
            signal.WriteUInt32(id);
            signal.WriteString("default");
            bus.TrySendMessage(signal.CreateMessage());
        }

        public void Expire(uint id)
        {
            const uint Expired = 1;
            using var signal = bus.GetMessageWriter();
            signal.WriteSignalHeader(null, Path, BusNotifications.Service, "NotificationClosed", "uu");
            signal.WriteUInt32(id);
            signal.WriteUInt32(Expired);
            bus.TrySendMessage(signal.CreateMessage());
        }

        /// <summary>
        /// Any call but Notify is taken as a request to close, whose first value is the id. Only
        /// the reply to Notify has a body.
        /// </summary>
        public ValueTask HandleMethodAsync(MethodContext call)
        {
            var body = call.Request.GetBodyReader();
            bool isNotify = call.Request.MemberAsString == "Notify";
            using var reply = call.CreateReplyWriter(isNotify ? "u" : null);
            if (isNotify)
            {
                // The body can only be read in order, so three values are read and dropped to
                // reach the title and text. What follows them stays unread.
                var (_, _, _, title, text) = (body.ReadString(), body.ReadUInt32(), body.ReadString(), body.ReadString(), body.ReadString());
                reply.WriteUInt32(OurId);
                Shown.SetResult((title, text));
            }
            else Closed.SetResult(body.ReadUInt32());
            call.Reply(reply.CreateMessage());
            return default;
        }

        public void Dispose() => bus.Dispose();
    }
}

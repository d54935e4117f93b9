/*
 * Tests how links, push messages and later starts of the program reach the running game. LinkInbox
 * takes offered text, PushInbox watches a folder, and DataFolder hands a later start's message to
 * the first. All three deliver from Poll, so the tests call it themselves and move the simulated
 * clock between calls.
 */
namespace Blorvane.Tests.Desktop;

public class InboxTests : GameTest
{
    /// <summary>
    /// A link ends before a bracket or a Japanese full stop, and foreign addresses before it are
    /// passed over. OriginalString compares the text as written, with "%2B" left escaped.
    /// </summary>
    [Theory]
    [InlineData("blorvane://slime?t=gift&d=a-_", "blorvane://slime?t=gift&d=a-_")]
    [InlineData("For you (https://blorvane.example/slime?l=a%2Bb&d=xy). Enjoy!", "https://blorvane.example/slime?l=a%2Bb&d=xy")]
    [InlineData("see https://example.org/a?b=c\n<blorvane://slime/?t=gift&d=1>", "blorvane://slime/?t=gift&d=1")]
    [InlineData("どうぞ：blorvane://slime?l=ぷに&d=Zz。ありがとう", "blorvane://slime?l=ぷに&d=Zz")]
    [InlineData("https://example.org/slimes?t=gift", null)]
    [InlineData("file:///slime?t=gift", null)]
    [InlineData("blorvane://slime?", null)]
    public void ALinkIsFoundInsideAMessage(string message, string? link) => Assert.Equal(link, LinkInbox.Find(message)?.OriginalString);

    [Fact]
    public void ALinkOfAnyLengthWaitsForAListenerAndForTheForeground()
    {
        string link = "blorvane://slime?t=gift&d=" + new string('A', 200_000);
        var inbox = new LinkInbox();
        List<string> received = [];
        inbox.Offer(link);
        // Nobody listens yet, so this poll must keep the link and not drop it.
        inbox.Poll();

        inbox.Received += each => received.Add(each.OriginalString);
        Stage.SetBackground(true);
        inbox.Poll();
        Assert.Empty(received);

        Stage.SetBackground(false);
        inbox.Poll();
        // A second poll in the foreground shows that the link is not delivered again.
        inbox.Poll();
        Assert.Equal([link], received);
    }

    [Fact]
    public void APushMessageIsDeliveredOnceAndOnlyWhenItIsWhole()
    {
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(Host.DataFolder, PushInbox.FolderName)).FullName, "news.json");
        var inbox = new PushInbox(Host.DataFolder);
        List<IReadOnlyDictionary<string, string>> received = [];
        inbox.Received += received.Add;

        // The JSON breaks off halfway. Three polls must leave the file in place and log one
        // warning, not three.
        File.WriteAllText(file, """{ "data": { "upd""");
        PollForSeconds(inbox, 3);
        Assert.Empty(received);
        Assert.Single(Logged, line => line.Level == LogLevel.Warning);

        File.WriteAllText(file, """{ "data": { "update": "now", "count": 2 } }""");
        PollForSeconds(inbox, 3);
        // Values arrive as strings, so the number 2 becomes "2".
        Assert.Equal(new Dictionary<string, string> { ["update"] = "now", ["count"] = "2" }, Assert.Single(received));
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void ASecondStartHandsOverItsMessageAndGetsTheFolderOnlyAfterTheFirstHasGone()
    {
        List<string> received = [];
        using (var first = DataFolder.Claim(Host.DataFolder, "mine")!)
        {
            // The first claim is still held, so this one gets null, and its message waits until
            // the first claim's watcher polls.
            Assert.Null(DataFolder.Claim(Host.DataFolder, "a link"));
            PollForSeconds(first.WatchForLaterStarts(received.Add), 2);
        }
        Assert.Equal(["a link"], received);

        using var third = DataFolder.Claim(Host.DataFolder, "");
        Assert.NotNull(third);
    }

    void PollForSeconds(IPolled provider, int seconds)
    {
        for (int second = 0; second < seconds; second++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            provider.Poll();
        }
    }
}

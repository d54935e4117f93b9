/*
 * Follows a gift link from its arrival to the slime being kept, refused or declined. The
 * constructor gives the player a slime named Mine and starts the game; Receive delivers a link and
 * lets the dialog appear, and Open also presses the button and gives the payload time to load.
 * Next come the sealed can, the opened can with its pay, and the close. Payload builds what a
 * sender would pack, with room for a test to spoil it. Tests judge the panels, events, coins and
 * slime files.
 */
namespace Blorvane.Tests.Gifts;

public class GiftReceiverTests : GiftTest
{
    const string Wrapping = "&cb=FF0000&cr=00FF00";

    /// <summary>
    /// Runs anew for each test case. The slime must be saved before the start, which opens the one
    /// named in the prefs.
    /// </summary>
    public GiftReceiverTests()
    {
        Own("Mine");
        Play();
    }

    /// <summary>
    /// Searches the disk again on each use, subfolders included, so lists taken before and after
    /// can be compared.
    /// </summary>
    static string[] SlimeFiles => [.. Directory.EnumerateFiles(Host.DataFolder, "*.slm", SearchOption.AllDirectories)];

    /// <summary>
    /// The expected keys are fixed texts, so a hash that differs between runs, as the built-in
    /// string hash does, would fail here.
    /// </summary>
    [Theory]
    [InlineData("", "MzA3NDQ1NzM0NTYxODI1ODc5MQ")]
    [InlineData("abc", "NTIzNzk2NDM2ODc3MjA4OTY3MQ")]
    public void ALinksKeyIsTheSameEverywhere(string text, string key) => Assert.Equal(key, StringHash.Hash(text));

    /// <summary>
    /// The edge lies between 3.4.0 and 3.4.1 for v, and between 5.5 and 5.6 for imv: anything above
    /// asks for an update and is no error. An empty label is accepted, and so are colours of three
    /// or four digits, F00 being read as full red.
    /// </summary>
    [Theory]
    [InlineData("v=2.1.0&l=&cb=F00&cr=0f0f", "DialogPanel")]
    [InlineData("v=3.4.0&imv=5.5&l=" + Wrapping, "DialogPanel")]
    [InlineData("v=3.4.1&l=" + Wrapping, "UpdatePanel")]
    [InlineData("v=3.4.0&imv=5.6&l=" + Wrapping, "UpdatePanel")]
    public void VersionsDecideBetweenTheBoxAndAnUpdate(string query, string shown)
    {
        Receive(query);

        Assert.Equal([shown], new[] { "DialogPanel", "UpdatePanel" }.Where(IsShown));
        Assert.Empty(Events("GiftRecieveError"));
        if (shown == "DialogPanel") Assert.Equal(new Color(1, 0, 0), Stage.Require("DialogPanel").Require<Image>("BoxImageBottom").Color);
    }

    /// <summary>
    /// The toast names the gift when a colour is at fault, but not when a version is: versions are
    /// judged before the label is used. Note that 3.999 is refused outright, though it is higher
    /// than the versions that lead to the update panel.
    /// </summary>
    [Theory]
    [InlineData("v=2.0.9&l=Hi" + Wrapping, "Invalid version: 2.0.9", "")]
    [InlineData("v=3.999&l=Hi" + Wrapping, "3.999", "")]
    [InlineData("l=Hi" + Wrapping, "no v", "")]
    [InlineData("v=3.4.0&imv=2.8.0&l=Hi" + Wrapping, "2.8.0", "")]
    [InlineData("v=3.4.0&l=Hi&cb=F0&cr=F00", "Unable to parse cb: F0", ":\nHi")]
    [InlineData("v=3.4.0&l=Hi&cb=F00&cr=pink00", "Unable to parse cr: pink00", ":\nHi")]
    public void AnUnreadableLinkIsRefusedAtOnce(string query, string error, string label)
    {
        Receive(query);

        Assert.Contains(error, Assert.Single(Events("GiftRecieveError")));
        Assert.Equal("Unable to open gift" + label, Toast);
        Assert.False(GiftReceiver.Instance.IsActive);
    }

    [Fact]
    public void ALinkIsAnsweredOnItsSecondComingOnly()
    {
        // The numbers are running totals: the first link gives no complaint, the second gives one,
        // and the third adds none.
        foreach (int complaints in (int[])[0, 1, 1])
        {
            Receive("v=3.4.0&l=" + Wrapping);
            Assert.Equal(complaints, Events("GiftRecieveAgain").Count());
        }
    }

    /// <summary>
    /// The cases are a payload cut in half, one with two foreign characters, one a single byte over
    /// the size limit, a UUID that climbs out of the folder, an empty UUID and an unknown material.
    /// The last one leads to the update panel and counts as no error. After each, the player's own
    /// slime is still showing and no file has been added or removed.
    /// </summary>
    [Fact]
    public void ABadPayloadLeavesThePlayerTheirOwnSlime()
    {
        string good = Payload(_ => { });
        string[] files = SlimeFiles;
        (string Payload, string Error, string Panel)[] gifts =
        [
            (good[..(good.Length / 2)], "General Error", "NotificationPanel"),
            (good[..40] + "!*" + good[42..], "General Error", "NotificationPanel"),
            (SlimeStorage.PackGift(new byte[SlimeLimits.MaxFileBytes + 1]), "General Error", "NotificationPanel"),
            (Payload(slime => slime.slimeUUID = "../../../escaped"), "General Error", "NotificationPanel"),
            (Payload(slime => slime.slimeUUID = ""), "Missing slime UUID", "NotificationPanel"),
            (Payload(slime => slime.slimeMat1!.name = "FromALaterVersion"), "Missing elements", "UpdatePanel"),
        ];
        foreach (var (payload, error, panel) in gifts)
        {
            // Lines left by the gift before could otherwise satisfy the search for this one's
            // warning.
            Logged.Clear();
            Open("Bad", payload);

            Assert.Contains(Logged, line => line.Level == LogLevel.Warning && line.Message.Contains(error));
            Assert.Equal(panel == "UpdatePanel" ? 0 : 1, Events("GiftRecieveError").Count());
            Assert.True(IsShown(panel) && IsShown("MainCreateBtn") && !IsShown("GiftRecievePanel"), error);
            Assert.Equal("Mine", Live.displayLabel);
            Assert.Equal(files, SlimeFiles);
        }
    }

    /// <summary>
    /// A line break becomes one space, while the leading space, the null character and the emoji
    /// go. Path characters stay in the shown label but must not steer where the file is put, and
    /// 500 letters are cut to a short run.
    /// </summary>
    [Theory]
    [InlineData(" two\r\nlines\0 😀", "two lines")]
    [InlineData("../../@$/x", "../../@$/x")]
    [InlineData("ぷ", "ぷぷぷぷぷぷぷぷぷぷぷぷぷぷぷぷぷぷぷぷ", 500)]
    public void AStrangersLabelIsCleanedAndFitsAFileName(string sent, string kept, int repeats = 1)
    {
        Open(string.Concat(Enumerable.Repeat(sent, repeats)), Payload(_ => { }));
        Click("OpenCanButton");
        Click("GiftCloseButton");

        Assert.Equal((kept, "friend", false), (Live.displayLabel, Live.uiElement.uuid, Live.uiElement.isLocal));
        // A label that slipped into the path as folders would make this path differ from the one
        // found on disk.
        Assert.Contains(Path.Combine(Host.DataFolder, "Slimes", Live.slimeName + ".slm"), SlimeFiles);
    }

    /// <summary>
    /// The second link comes while the first can is still sealed. Opening that can pays 400, and
    /// then the second box appears.
    /// </summary>
    [Fact]
    public void ASecondGiftWaitsUntilTheFirstHasPaid()
    {
        int coins = Economics.Instance.Credits;
        Open("First", Payload(_ => { }));
        Receive("v=3.4.0&l=Second" + Wrapping);
        Click("OpenCanButton");
        RunFrames();

        Assert.Equal(coins + 400, Economics.Instance.Credits);
        Assert.True(IsShown("OpenGiftButton"));
    }

    /// <summary>Every handler can be reached out of turn: the jar and its button both open the can, and links come at any time.</summary>
    [Theory]
    [InlineData("open, wait, close", "", 0, 1)]
    [InlineData("open, open, wait", "SealedCan", 0, 1)]
    [InlineData("open, close, wait", "SealedCan", 0, 1)]
    [InlineData("open, link, wait", "SealedCan", 0, 1)]
    [InlineData("open, wait, pay, pay", "OpenedCan", 400, 1)]
    [InlineData("decline, open, wait", "", 0, 0)]
    public void AGiftMovesOnlyOneStageAtATime(string moves, string shown, int paid, int kept)
    {
        var receiver = GiftReceiver.Instance;
        (int coins, int files) = (Economics.Instance.Credits, SlimeFiles.Length);
        Receive($"v=3.4.0&l=First{Wrapping}&d={Payload(_ => { })}");
        foreach (string move in moves.Split(", "))
        {
            // Any word not listed is a wait of half a second, so a misspelt move would pass
            // unnoticed as a wait.
            Action making = move switch
            {
                "open" => receiver.OnOpenGiftClick,
                "close" => () => receiver.OnFinalize(),
                "decline" => receiver.OnCancel,
                "pay" => receiver.OnOpenCan,
                "link" => () => Live.OnDynamicLinkReceived(new Uri("blorvane://slime?t=gift&v=3.4.0&l=Second" + Wrapping)),
                _ => () => RunSeconds(0.5f),
            };
            making();
            // A single frame separates the moves, so in "open, open" the second press falls while
            // the first is still loading.
            RunFrames();
        }

        Assert.Equal(shown == "" ? [] : [shown], new[] { "DialogPanel", "LoadingPanel", "SealedCan", "OpenedCan" }.Where(IsShown));
        // Paying twice must still give 400 once, and a declined gift must leave no file even if it
        // is opened afterwards.
        Assert.Equal((paid, kept), (Economics.Instance.Credits - coins, SlimeFiles.Length - files));
        Assert.Equal(kept, Events("GiftRecieve").Count());
    }

    static string Payload(Action<SlimeData> change)
    {
        var slime = SlimeStorage.GetSlimeData("lagoon");
        // Set before the change is applied, so that a case can replace it.
        slime.slimeUUID = "friend";
        change(slime);
        return SlimeStorage.PackGift(SlimeStorage.ToBytes(slime));
    }

    void Receive(string query)
    {
        Live.OnDynamicLinkReceived(new Uri("blorvane://slime?t=gift&" + query));
        RunFrames(8);
    }

    void Open(string label, string payload)
    {
        // The label is escaped because it may hold line breaks or characters that would end the
        // parameter.
        Receive($"v=3.4.0&l={Uri.EscapeDataString(label)}{Wrapping}&d={payload}");
        Click("OpenGiftButton");
        RunSeconds(0.5f);
    }
}

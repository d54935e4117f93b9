/*
 * Covers what goes out of the game: the share sheet, the controls a slime offers, the counting of
 * shares, the picture prepared for sharing, and the promotion link. The class acts as the share
 * sheet and keeps the item it is handed. The other tests save a slime or write a config first,
 * then start the game and read prefs, events, panels or the log.
 */
namespace Blorvane.Tests.Gifts;

public class SharingTests : GiftTest, IShareSheet
{
    /// <summary>
    /// Null until the sheet has been shown.
    /// </summary>
    ShareItem? shared;

    void IShareSheet.Show(ShareItem item) => shared = item;

    /// <summary>
    /// An image path wins over a video path, and with neither the type is plain text. The slot
    /// matters as well as the ending: a.bmp as image is sent as image/png, whereas a.PNG as video
    /// is sent as video/mp4.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "text/plain")]
    [InlineData("", "a.jpg", "a.jpg", "image/jpeg")]
    [InlineData("", "a.PNG", "a.PNG", "video/mp4")]
    [InlineData("a.bmp", "b.gif", "a.bmp", "image/png")]
    public void TheFileAndItsTypeAreChosenByThePaths(string image, string video, string path, string type)
    {
        Host.Provide<IShareSheet>(this);
        SystemBridge.Share("Hi", image, video);
        Assert.Equal(new ShareItem("Hi", path, type, ""), shared);
    }

    /// <summary>
    /// A slime from a quest can be given away but not deleted or renamed, and one received from
    /// others can just be deleted. The label is empty so that the hint for a missing name has a
    /// reason to show.
    /// </summary>
    [Theory]
    [InlineData(true, false, "GiftButton DeleteButton RenameButton SlimeNameIfEmpty")]
    [InlineData(true, true, "GiftButton")]
    [InlineData(false, false, "DeleteButton")]
    public void WhereASlimeCameFromDecidesItsControls(bool isLocal, bool isQuest, string shown)
    {
        Own(label: "", isLocal, isQuest);
        Play();
        Assert.Equal(shown.Split(), "GiftButton DeleteButton RenameButton SlimeNameIfEmpty".Split().Where(IsShown));
    }

    /// <summary>
    /// A cancelled share counts nowhere, and saving to the device raises the first counter alone.
    /// </summary>
    [Theory]
    [InlineData("Cancel:Chat", 0, 0)]
    [InlineData("AndroidGuess.SaveToDevice", 1, 0)]
    [InlineData("AndroidGuess.Chat", 1, 1)]
    public void OnlyWhatLeavesTheDeviceCountsTwice(string result, int shares, int sentAway)
    {
        Own("Goo");
        Play();
        Live.RecordShareHandler(result);

        Assert.Equal((shares, sentAway), (Prefs.GetInt("ShareCount"), Prefs.GetInt("ShareExCount")));
        Assert.Equal((shares, sentAway), (Events("ShareCanister").Count(), Events("ShareCanisterEx").Count()));
    }

    [Fact]
    public void ThePictureIsWrittenAfterStartUpAndOnlyForAnotherSlime()
    {
        int Writes() => Logged.Count(line => line.Message.StartsWith("Share image saved to: "));
        Own("Goo");
        StartAsRegular();
        Assert.Equal(0, Writes());

        // The totals run on: the current slime is written once, a repeat adds nothing, and another
        // slime makes it two. The wait is needed because the picture is written some time after
        // the change.
        foreach (var (slime, writes) in new[] { (Live.slimeName, 1), (Live.slimeName, 1), ("lagoon", 2) })
        {
            Live.OnChangeSlime(slime);
            RunSeconds(2);
            Assert.Equal(writes, Writes());
        }
        Assert.Equal(640, Texture.Decode(File.ReadAllBytes(Path.Combine(Host.DataFolder, "share.png")))!.Width);
    }

    [Theory]
    [InlineData(null, "Opening pudlow link: https://blorvane.example/go/n4xrhcd?campaign=Fun")]
    [InlineData("journal:abc", "Opening pudlow link: https://blorvane.example/go/abc?")]
    [InlineData("file:///etc/passwd", "Not a web address, so not opened")]
    public void ThePromotionLeadsOnlyToTheWeb(string? remoteLink, string logged)
    {
        // Written before the start so that the game finds it; with null the built-in link is used.
        if (remoteLink is not null) WriteJson("remote-config.json", new { pudlowlink = remoteLink });
        Play();
        Live.OpenPudlowPopup();
        Click("OpenPudlowLinkButton");

        // Compared by its beginning, as the logged line may go on after the part given.
        Assert.Contains(Logged, line => line.Message.StartsWith(logged));
    }
}

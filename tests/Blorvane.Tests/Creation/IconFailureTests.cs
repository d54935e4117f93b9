/*
 * Plays a whole creation with a disk that fails when the icon is written, then checks that nothing
 * of the slime is left and that the player can go on. The fault is put in after the game has
 * started and is limited to writes below the icon folder, so the slime file itself can be written.
 * Each fault picks an exception, and one of them is raised after the icon is already on disk.
 */
using Blorvane.Tests.Storage;

namespace Blorvane.Tests.Creation;

/// <summary>A creation is saved with its icon or not at all: whatever stops the icon, no slime file stays behind.</summary>
public sealed class IconFailureTests : CreatorTest
{
    public enum Fault { DiskFull, WrittenThenReported, EncoderFailed, OutOfMemory }

    [Theory]
    [InlineData(Fault.DiskFull)]
    [InlineData(Fault.WrittenThenReported)]
    [InlineData(Fault.EncoderFailed)]
    [InlineData(Fault.OutOfMemory)]
    public void A_slime_whose_icon_fails_is_neither_kept_nor_listed(Fault fault)
    {
        // Shortens the stirring to a twentieth; it is written before the start so that the game
        // finds it.
        WriteJson("remote-config.json", new { StirDurationFactorCreate = 0.05, StirDurationFactorIngredient = 0.05 });
        StartAsRegular();
        Func<string, string, Exception?> onIcon = (operation, path) =>
            operation == "Write" && path.StartsWith(Icons, StringComparison.Ordinal) ? Failure(fault) : null;
        // In the after variant the icon exists when the error arrives, so giving up must delete it
        // along with the slime file.
        Host.Files = fault == Fault.WrittenThenReported ? new FaultyDisk(after: onIcon) : new FaultyDisk(before: onIcon);
        OpenCreator();
        StirBase();
        // Skips the colour, the decoration and the label. The pause after each click lets the next
        // step come up before its button is needed.
        foreach (string button in (string[])["CreateProtoColorButton-None", "CreateDecoButton-None", "CreateLabelSkipButton"])
        {
            Click(button);
            RunSeconds(0.5f);
        }
        Tap(Stage.Require("CreateDoneButton"));
        RunSeconds(1);

        Assert.Empty(SavedSlimes);
        Assert.Empty(Directory.EnumerateFiles(Icons));
        // Lists the slimes anew from disk, so the count does not rest on a list made before the
        // failure.
        SlimeGallery.Instance.CreateSlimeList();
        Assert.Equal(0, SlimeGallery.Instance.GetUserSlimeCount());
        // The failure is reported as an event and not as a logged error, which is why Errors is
        // expected to be empty at the end.
        Assert.Contains("type: SaveIcon", Assert.Single(Events("Error")));
        Assert.Empty(Events("CreateDone"));

        // The creation is given up as when the disk is full, and the game plays on.
        Assert.Equal("Unable to save slime. Please free some space.", Stage.Require("NotificationPanel").Require<Text>("Text").Value);
        Assert.Contains("state: Inactive", Assert.Single(Events("CreateCancel")));
        Assert.True(IsShown("MainCreateBtn") && !Live.IsBusyPanelOn, "The player is stuck");
        Assert.Empty(Errors);
    }

    static string Icons => Path.Combine(Host.DataFolder, SlimeStorage.ICON_PATH);

    /// <summary>
    /// The exceptions differ in type on purpose: handling IOException alone would let the last two
    /// kinds through.
    /// </summary>
    static Exception Failure(Fault fault) => fault switch
    {
        Fault.DiskFull or Fault.WrittenThenReported => new IOException("No space left on device"),
        Fault.EncoderFailed => new InvalidOperationException("The picture cannot be encoded"),
        _ => new OutOfMemoryException(),
    };

    /// <summary>
    /// The folder need not exist when nothing was kept, and enumerating a missing folder would
    /// throw.
    /// </summary>
    static IEnumerable<string> SavedSlimes => Directory.Exists(SlimeStorage.GetPersistentFilePath())
        ? Directory.EnumerateFiles(SlimeStorage.GetPersistentFilePath(), "*.slm")
        : [];
}

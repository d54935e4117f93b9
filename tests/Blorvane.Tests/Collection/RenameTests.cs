/*
 * Renames the current slime through the real dialog and checks that the files, the stored
 * preference, the live slime and the gallery agree afterwards. StartWith stores the name before
 * the game starts, so that the game loads that slime; Rename then types a label and presses Enter.
 * The label is part of the file name, so a new label means moving both the slime and its icon.
 * Failures before the move is complete must leave the old name everywhere, while failures after it
 * must leave the new one.
 */
using Blorvane.Tests.Storage;

namespace Blorvane.Tests.Collection;

public class RenameTests : GalleryTest
{
    /// <summary>
    /// Both names share the stem and differ after the @, the part that carries the label, so a
    /// rename must change that part alone.
    /// </summary>
    const string Stem = "__user_1$3-4-0$abc$1$0$dc@", Goo = Stem + "R29v", Blob = Stem + "QmxvYg==";

    /// <summary>
    /// Reads the disk anew at each enumeration. Ordinal order puts the .jpg before the .slm of the
    /// same name, as the expected lists have it.
    /// </summary>
    static IEnumerable<string> Files => Directory.EnumerateFiles(Host.DataFolder, "__user_*", SearchOption.AllDirectories)
        .Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal);

    [Theory]
    [InlineData(Goo, true, Blob)]
    [InlineData(Goo, false, Blob)]
    [InlineData("__user_7", true, "__user_7@QmxvYg==")]
    public void The_files_the_stored_name_and_the_gallery_all_take_the_new_label(string name, bool hasIcon, string renamed)
    {
        StartWith(Save(name, hasIcon));
        // The spaces and the emoji must go before the label is stored, which leaves Blob.
        Rename(" Blob\U0001F600 ");

        Assert.Equal(hasIcon ? [renamed + ".jpg", renamed + ".slm"] : [renamed + ".slm"], Files);
        Assert.Equal((renamed, renamed, "Blob"), (Prefs.GetString("slimeName"), Live.uiElement.name, Live.displayLabel));
        Assert.Equal("Blob", Gallery.SlimeNameToElement(renamed).label);
        Assert.Contains("label: Blob", Assert.Single(Events("RenameSlime")));
    }

    [Fact]
    public void The_same_label_changes_nothing()
    {
        StartWith(Save(Goo));
        // Trimmed, this equals the present label, so no file moves and no event is sent.
        Rename(" Goo  ");

        Assert.Equal([Goo + ".jpg", Goo + ".slm"], Files);
        Assert.Empty(Events("RenameSlime").Concat(Errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_and_the_close_button_drop_what_was_typed(bool byEscape)
    {
        StartWith(Save(Goo));
        SlimeRenamer.Instance.OnRenameSlime();
        // Gives the dialog time to open and put the keyboard focus on its field, which the next
        // line relies on.
        RunFrames(30);
        Keyboard.Focus!.Insert("Blob");

        if (byEscape) Keyboard.Focus.Press(EditKey.Escape);
        else Tap(Stage.Require("SlimeRenameDialog").Require("CloseButton"));

        Assert.Equal([Goo + ".jpg", Goo + ".slm"], Files);
        Assert.Equal((false, true), (IsShown("SlimeRenameDialog"), IsShown("RenamePanel")));
    }

    [Theory]
    [InlineData("slime blocked")]
    [InlineData("icon blocked")]
    [InlineData("name taken")]
    public void A_failure_at_any_step_leaves_everything_on_the_old_name(string fault)
    {
        if (fault == "name taken") Save(Blob);
        // A directory at the target path makes the move of that file fail. It does not show up in
        // Files, which lists files alone.
        if (fault == "slime blocked") Directory.CreateDirectory(SlimeStorage.GetPersistentFname(Blob));
        if (fault == "icon blocked") Directory.CreateDirectory(SlimeStorage.GetPersistentIconFname(Blob));
        StartWith(Save(Goo));
        // Copied into an array because Files is lazy: without the copy, the comparison below would
        // read the disk after the rename on both sides.
        string[] before = [.. Files];
        Rename("Blob");

        Assert.Equal(before, Files);
        Assert.Equal((Goo, Goo, "Goo"), (Prefs.GetString("slimeName"), Live.slimeName, Live.displayLabel));
        // Just the prefix is compared, since the rest of the message depends on the fault.
        Assert.StartsWith("Cannot change file name: ", Assert.Single(Errors));
        Assert.Contains("type: RenameSlime", Assert.Single(Events("Error")));
    }

    [Theory]
    [InlineData("moved, then reported a failure")]
    [InlineData("slime list unreadable")]
    public void A_failure_after_the_files_moved_is_reported_and_the_slime_keeps_its_new_name(string fault)
    {
        var failure = new IOException("Input/output error");
        string slimeList = Assets.PathOf(SlimeList.FileName), slimeFile = SlimeStorage.GetPersistentFname(Goo);
        // Opened on the data folder before the start, so that the restart at the end can read back
        // what this run stored.
        Prefs.Open(Host.DataFolder);
        StartWith(Save(Goo));
        // The faulty disk comes in after the slime is saved and loaded, so the fault hits the
        // rename. One variant fails the reading of the slime list; the other lets the slime file
        // move and then reports an error.
        Host.Files = fault == "slime list unreadable"
            ? new FaultyDisk(before: (operation, path) => operation == "Read" && path == slimeList ? failure : null)
            : new FaultyDisk(after: (operation, path) => operation == "Move" && path == slimeFile ? failure : null);
        Rename("Blob");

        // Going back to the old name here would point the game at files that are no longer there.
        Assert.Equal([Blob + ".jpg", Blob + ".slm"], Files);
        Assert.Equal((Blob, Blob, Blob, "Blob"), (Prefs.GetString("slimeName"), Live.slimeName, Live.uiElement.name, Live.displayLabel));
        Assert.Equal("Cannot change file name: " + failure.Message, Assert.Single(Errors));
        Assert.Contains("type: RenameSlime", Assert.Single(Events("Error")));

        // The way back from an activity finds the renamed slime, when the gallery could be listed again.
        if (fault == "moved, then reported a failure")
        {
            Live.ChangeToSavedSlime();
            RunSeconds(1);
            Assert.Equal((Blob, Blob, "Blob"), (Prefs.GetString("slimeName"), Live.slimeName, Live.displayLabel));
        }

        // The next start loads the renamed slime, from the preferences as they were stored.
        Stage.Quit();
        // A working disk must be back before the preferences are opened and the game starts again,
        // or the fault would strike the second run too.
        Host.Files = new DiskFileStore();
        Stage.Reset();
        Prefs.Open(Host.DataFolder);
        // Drops the error expected from the rename, so that the last assertion speaks for the
        // second start alone.
        Logged.Clear();
        Host.RemoveServices();
        StartAsRegular();
        Assert.Equal((Blob, "Blob"), (Live.slimeName, Live.displayLabel));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Goes through the dialog as a player does. The dialog must be closed straight after Enter,
    /// whether the rename worked or failed.
    /// </summary>
    static void Rename(string typed)
    {
        SlimeRenamer.Instance.OnRenameSlime();
        var field = Stage.Require("DummySlimeNameInput").Require<InputField>();
        field.Insert(typed);
        field.Press(EditKey.Enter);
        Assert.False(IsShown("SlimeRenameDialog"));
    }

    void StartWith(string name)
    {
        Prefs.SetString("slimeName", name);
        StartAsRegular();
    }
}

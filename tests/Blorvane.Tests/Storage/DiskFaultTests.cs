/*
 * Runs whole user journeys against a disk that fails at a chosen operation, and checks that the
 * saved data survives. The theory raises the failing step until a run meets no fault, and Check
 * does one run: Install, swap Host.Files, Play, inspect, Restart, inspect again. Host.Files is
 * shared by the whole game, so the order matters: setup and the final inspection use a working
 * disk, and the journey and the quitting use the failing one.
 */
using Blorvane.Tests.Creation;
using Xunit.Abstractions;

namespace Blorvane.Tests.Storage;

/// <summary>
/// Plays a journey in the whole game again and again, failing each of its file operations in turn, and then starts anew.
/// A dying disk leaves the folder just as a power cut at that moment would.
/// </summary>
public class DiskFaultTests(ITestOutputHelper output) : CreatorTest
{
    /// <summary>
    /// The "$own$" in this name is how Check finds the slime again after a rename.
    /// </summary>
    const string Goo = "__user_1$3-4-0$own$1$0$dc@R29v";
    const int Coins = 1234;

    /// <summary>
    /// Read directly rather than through Host.Files, so the expected bytes do not depend on the
    /// disk under test.
    /// </summary>
    static readonly byte[] gooFile = File.ReadAllBytes(SlimeStorage.GetAssetFname("galaxy"));
    static readonly byte[] gooIcon = File.ReadAllBytes(SlimeStorage.GetAssetIconFname("galaxy"));

    public enum Journey { Creation, Rename, GiftSent, GiftOpened, Pack }

    static int Cards => CreateData.Instance.elements.Count(element => !element.IsLockedInAlbum);

    [Theory]
    [InlineData(Journey.Creation, "CreateDone")]
    [InlineData(Journey.Rename, "RenameSlime")]
    [InlineData(Journey.GiftSent, "GiftCreateReady")]
    [InlineData(Journey.GiftOpened, "GiftRecieve")]
    [InlineData(Journey.Pack, "GachaOpen")]
    public void Whichever_file_operation_fails_nothing_saved_is_lost(Journey journey, string success)
    {
        // There is no upper bound because the number of file operations is not known beforehand.
        // If a journey makes n of them, steps 0 to n - 1 fail one each, and step n meets no fault,
        // checks the undisturbed journey and ends the loop.
        for (int step = 0; ; step++)
        {
            var hiccup = new FailingDisk(step, isDying: false);
            Check(journey, success, hiccup);
            if (hiccup.Fault is null) return;
            Check(journey, success, new FailingDisk(step, isDying: true));
        }
    }

    void Check(Journey journey, string success, FailingDisk disk)
    {
        Install();
        // Counted before the disk is swapped, so that neither the setup nor this count uses up a
        // failing step.
        int cardsBefore = Cards;
        Host.Files = disk;
        Play(journey);
        output.WriteLine($"Failed {disk.Fault ?? "nothing"}{(disk.IsDying ? " and all that followed" : "")}");

        bool hasSucceeded = Events(success).Any();
        // A journey may fall short of its success event only if a fault was really injected.
        Assert.True(hasSucceeded || disk.Fault is not null);
        Assert.True(IsShown("MainCreateBtn") && !Live.IsBusyPanelOn, "The player is stuck");
        Assert.DoesNotContain(Errors, error => error.Contains(nameof(IOException)));

        // From here on the assertions look at a fresh session, which knows only what reached the
        // folder.
        Restart();
        Assert.Empty(Errors);
        // Exactly one such name may be left, so a rename cut short must not leave the slime under
        // both names or under neither.
        string own = Assert.Single(SlimeList.SavedNames(), name => name.Contains("$own$"));
        Assert.Equal(gooFile, File.ReadAllBytes(SlimeStorage.GetPersistentFname(own)));
        Assert.Equal(gooIcon, File.ReadAllBytes(SlimeStorage.GetPersistentIconFname(own)));
        if (journey is Journey.Rename or Journey.Pack) Assert.Equal(own, Live.slimeName);
        Assert.All(SlimeList.SavedNames(), name => SlimeStorage.GetSlimeData(name));
        Assert.InRange(Economics.Instance.Credits, Coins, int.MaxValue);
        // Install hands out one pack. Either it was opened and brought a card, or it is still
        // there; spending it for nothing fails here, as does keeping both.
        Assert.Equal(Cards > cardsBefore ? 0 : 1, GachaManager.Instance.gachaCount);

        // What the player was told is what happened.
        bool isKept = SlimeList.SavedNames() is not [Goo] || Cards > cardsBefore;
        // A sent gift adds no saved name and no card, so isKept cannot tell whether it succeeded.
        // On a dying disk the success event and the saved state may differ, so they are not
        // compared.
        if (!disk.IsDying && journey != Journey.GiftSent) Assert.Equal(hasSucceeded, isKept);
    }

    void Install()
    {
        Host.Files = new DiskFileStore();
        Stage.Reset();
        Directory.Delete(Host.DataFolder, recursive: true);
        Put(SlimeStorage.GetPersistentFname(Goo), gooFile);
        Put(SlimeStorage.GetPersistentIconFname(Goo), gooIcon);
        WriteJson("remote-config.json", new { StirDurationFactorCreate = 0.05, StirDurationFactorIngredient = 0.05 });
        WriteJson("preferences.json", new { slimeName = Goo, credits = Coins, openedGachas = 1, freeGachasGiven = 2 });
        Boot();
        RunSeconds(1);
        // Added after Boot because it needs the running GachaManager. This is the unopened pack
        // that Check accounts for.
        GachaManager.Instance.AddGacha();
    }

    static void Put(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    void Restart()
    {
        // Quitting comes before the working disk is put back, so whatever the game saves on its
        // way out still meets the fault. On a dying disk those writes fail too, and the folder
        // stays as the cut left it.
        Stage.Quit();
        Host.Files = new DiskFileStore();
        Stage.Reset();
        Boot();
    }

    void Boot()
    {
        // Clearing the log first makes the later check for errors cover the new session alone.
        // Prefs is opened before the game starts, so that the start finds the stored preferences.
        Logged.Clear();
        Host.RemoveServices();
        Prefs.Open(Host.DataFolder);
        StartAsRegular();
    }

    void Play(Journey journey)
    {
        switch (journey)
        {
            case Journey.Creation:
                OpenCreator();
                StirBase();
                ClickThrough("CreateProtoColorButton-None", "CreateDecoButton-None", "CreateLabelSkipButton", "CreateDoneButton");
                break;
            case Journey.Rename:
                SlimeRenamer.Instance.RenameCurrentSlime("Blob");
                break;
            case Journey.GiftSent:
                Click("GiftButton");
                GiftCreator.Instance.OnChangeRibbonColorNext();
                RunFrames(2);
                ClickThrough("GiftShareButton", "ShareCloseButton", "CloseGiftCreateBtn");
                break;
            case Journey.GiftOpened:
                Providers.Links.Offer(GiftLink.Compose("https://blorvane.example", "Hi", Color.White, Color.White, Gift()));
                RunSeconds(0.5f);
                ClickThrough("OpenGiftButton", "OpenCanButton", "GiftCloseButton");
                break;
            case Journey.Pack:
                Click("HomeButton");
                GachaOpenPanel.Instance.ShowFromGallery();
                GachaOpenPanel.Instance.Open();
                GachaOpenPanel.Instance.Claim();
                break;
        }
        // Gives work that the last click started time to finish before Check looks at the outcome.
        RunSeconds(0.5f);
    }

    static string Gift()
    {
        var slime = SlimeStorage.GetSlimeData("unicorn");
        slime.slimeUUID = "friend";
        return SlimeStorage.PackGift(SlimeStorage.ToBytes(slime));
    }

    /// <summary>A fault may end the journey early, and its later buttons then never come.</summary>
    void ClickThrough(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            if (IsShown(button)) Click(button);
            RunSeconds(0.5f);
        }
    }
}

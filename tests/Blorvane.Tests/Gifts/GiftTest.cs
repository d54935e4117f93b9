namespace Blorvane.Tests.Gifts;

/// <summary>The whole game, for a player who may own a slime and be sent others.</summary>
public abstract class GiftTest : SceneTest
{
    protected static string Toast => IsShown("NotificationPanel") ? Stage.Require("NotificationPanel").Require<Text>("Text").Value : "";

    /// <summary>Before the start: makes the current slime a saved one of the player's.</summary>
    protected static void Own(string label, bool isLocal = true, bool isQuest = false)
    {
        string name = SlimeStorage.CreateUserFname("own", isLocal, isQuest, label, "dc");
        Host.Files.CreateFolder(SlimeStorage.GetPersistentFilePath());
        Host.Files.Write(SlimeStorage.GetPersistentFname(name), Host.Files.Read(SlimeStorage.GetAssetFname("galaxy")));
        Prefs.SetString("slimeName", name);
        Prefs.SetInt("freeGachasGiven", 1);
    }

    /// <summary>Starts, and waits for the splash to go.</summary>
    protected void Play(Action? changeServices = null)
    {
        StartAsRegular(changeServices);
        RunSeconds(2);
    }
}

/*
 * Plays the quest flow inside the whole game: level choice, the buttons that lead to it, starting,
 * cancelling, paying and awards. Preferences and remote settings are written before
 * StartAsRegular, so that the game finds them when it boots. After that, the tests call the
 * manager or click buttons, run a few frames, and read state, panels, music and analytics events.
 */
namespace Blorvane.Tests.Quests;

public sealed class QuestManagerTests : SceneTest
{
    static QuestManager Quest => QuestManager.Instance;

    /// <summary>
    /// Stored levels count from 0 and shown ones from 1. A negative value becomes the first level;
    /// 29 is the last that can be played and shows as 30. From 30 on, the index stops at 30, the
    /// shown number stays 30 and the quest is complete.
    /// </summary>
    [Theory]
    [InlineData(-4, 1, 0, QuestManager.State.Preview)]
    [InlineData(29, 30, 29, QuestManager.State.Preview)]
    [InlineData(30, 30, 30, QuestManager.State.Complete)]
    [InlineData(500, 30, 30, QuestManager.State.Complete)]
    public void AnyStoredLevelLeadsToAScreen(int stored, int shown, int index, QuestManager.State state)
    {
        Prefs.SetInt(QuestManager.CURRENT_LEVEL_KEY, stored);
        StartAsRegular();
        // Until a level is started the index is -999, while the number to show already follows
        // from the stored value.
        Assert.Equal((shown, -999), (Quest.GetCurrentDisplayLevel(), Quest.CurrentLevelIndex));
        Quest.StartLevel(QuestStartSource.Gallery, showSplash: false, skipAd: true);
        Assert.Equal((index, state), (Quest.CurrentLevelIndex, Quest.state));
    }

    [Fact]
    public void WithoutLevelsTheQuestButtonsShowNoLevel()
    {
        StartAsRegular();
        var badge = Stage.Find("FunAreaPanel")!.Require("QuestLevel");
        // The levels are swapped while the game runs, so FunShow has to be called again each time
        // for the badge to follow.
        QuestData.Instance.levels = [];
        Live.FunShow();
        Assert.False(badge.ActiveInHierarchy);
        QuestData.Instance.levels = [new(), new(), new()];
        Live.FunShow();
        Assert.True(badge.ActiveInHierarchy);
        Assert.Equal("1", badge.Require<Text>("QuestLevelNumber").Value);
    }

    [Fact]
    public void ANotificationStartsOneQuestAndAChangeOfSlimeEndsIt()
    {
        StartAsRegular();
        Quest.OnPlayFromNotification();
        RunFrames(5);
        // The second notification arrives while the first quest is open. It must not start
        // another, so there is still just one start event.
        Quest.OnPlayFromNotification();
        RunFrames(5);
        Assert.Contains("startFrom: Notification", Assert.Single(Events("QuestStartLevel")));
        Assert.Equal(("quest-game", false), (MusicManager.Instance.TrackId, Live.IsBusyPanelOn));

        Live.ChangeToSavedSlime();
        RunFrames(10);
        Assert.Contains("state: Preview", Assert.Single(Events("QuestCancel")));
        // Leaving the quest stops its music and hides its panel as well as reporting the
        // cancellation.
        Assert.Equal((AppState.Play, "", false), (Live.appState, MusicManager.Instance.TrackId, IsShown("QuestPanel")));
    }

    [Fact]
    public void ADoubleTapOnPlayPaysOnce()
    {
        WriteJson(LocalRemoteSettings.FileName, new { EnergyActive = 1 });
        StartAsRegular();
        Quest.OnPlayRetry();
        // No frame runs between the two clicks, and Click requires the button to be shown, so the
        // second tap hits a button that is still on screen. One charge leaves 90.
        Click("QuestPlayButton");
        Click("QuestPlayButton");
        Assert.Equal(90, Economics.Instance.Energy);
    }

    [Fact]
    public void PacksComeWithTheFifthLevelAndEveryTenth()
    {
        WriteJson(LocalRemoteConfig.FileName, new { QuestSpecialAward = 1 });
        StartAsRegular();
        // These are indexes from 0, so they stand for levels 5, 10, 20 and 30; level 15 gets no
        // pack.
        Assert.Equal([4, 9, 19, 29], Enumerable.Range(0, 30).Where(QuestManager.IsSpecialAward));
    }
}

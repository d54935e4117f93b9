/*
 * Judges the finished slime and pays out a win. ShowSummary has the answers judged, shows the
 * panel and, only when all is right, moves the level on and saves the slime. The order matters:
 * after PromoteLevelAndUnlockRewards, currentLevelIndex already names the next level while
 * currentLevelData still holds the one just won. OnPlayContinue comes later, from the summary, and
 * opens a card pack where one is due before the next level starts.
 */
using System.Globalization;

namespace Blorvane.Game.Quests;

// The verdict, and what a win brings: coins, sometimes a card pack, the next level, and the slime for the gallery.
public sealed partial class QuestManager
{
    /// <summary>
    /// Counted from zero, so packs fall at the indices 4, 9, 19, 29 and so on.
    /// </summary>
    const int FirstPackIndex = 4, LevelsPerPack = 10;

    ChallengeData results = new();

    /// <summary>The fifth level and every tenth bring a card pack, where that is switched on.</summary>
    public static bool IsSpecialAward(int levelIndex) => RemoteConfigHelper.GetInt("QuestSpecialAward", 0) != 0
        && (levelIndex == FirstPackIndex || levelIndex % LevelsPerPack == LevelsPerPack - 1);

    public void ShowSummary()
    {
        CheckResults();
        slimer.SetViewMode(Slimer.SlimeViewMode.FullScreen);
        slimer.CreateAllChildObjects();
        slimer.Bowl.Hide();
        SetState(State.Summary);
        MainPanel.Require<QuestSummaryPanel>("QuestSummaryPanel")
            .ShowResults(results, levelSlimeIcon, LevelTitle, currentLevelData.canisterID, userAnswers.canisterID);
        // The verdict of Judge travels in levelName, and the mark of each part in its Answer.
        // Anything but RIGHT ends here, with no coins and no progress.
        if (results.levelName != RIGHT) return;
        PromoteLevelAndUnlockRewards();
        SaveQuestSlime();
    }

    public void OnPlayContinue()
    {
        CoinCollector.Instance.Hide();
        RefreshCoinCounter();
        // The win has already moved the index on. After winning index 4 it stands at 5, and 5 - 1
        // finds the level that earned the pack.
        if (IsSpecialAward(currentLevelIndex - 1)) GachaOpenPanel.Instance.Show(GachaSource.Quest, GachaSource.None, StartNextLevel);
        else StartNextLevel();
    }

    void StartNextLevel() => StartLevel(QuestStartSource.Success, showSplash: false, skipAd: false);

    void CheckResults()
    {
        results = currentLevelData.Judge(userAnswers);
        SendEvent("QuestLevelDone", sendCountEvent: true, details: new()
        {
            ["levelName"] = currentLevelData.levelName,
            ["result"] = results.levelName,
            ["breakdown"] = string.Join('-', results.Parts.Select(part => part.Answer)),
            ["time"] = levelTimer,
            ["previewPlayed"] = previewPlayed,
            ["StirDurationFactor"] = StirDurationFactor,
            ["energy"] = Economics.Instance.Energy,
        });
    }

    void PromoteLevelAndUnlockRewards()
    {
        Economics.Instance.QuestCreditAward();
        // Must run before the index moves on, since both the test and the pack are for the level
        // just won.
        if (IsSpecialAward(currentLevelIndex)) GachaManager.Instance.QuestAwardGacha(currentLevelIndex);
        currentLevelIndex = (currentLevelIndex + 1) % QuestData.Instance.levels.Count;
        Prefs.SetInt(CURRENT_LEVEL_KEY, currentLevelIndex);
        Prefs.Save();
    }

    /// <summary>A friend's gift of this same slime gives way to the player's own, once that is safely saved.</summary>
    void SaveQuestSlime()
    {
        var (gallery, uuid) = (SlimeGallery.Instance, currentLevelData.uuid);
        (slimer.recipeData, slimer.slimeUUID, slimer.displayLabel) = (recipeData, uuid, currentLevelData.levelName);
        SlimeUIElement? earlier = gallery.SlimeUuidExists(uuid) ? gallery.GetSlimeUIFromUuid(uuid) : null;
        // An earlier slime that may not be deleted is kept, and no second one with the same
        // identifier is saved.
        if (earlier is { IsDeleteable: false }) return;
        try
        {
            // The index has already advanced, so the slime of index 0 is saved with the prefix
            // 00001_. Five digits keep the names in level order when sorted as text.
            string namePrefix = currentLevelIndex.ToString("D5", CultureInfo.InvariantCulture) + "_";
            slimer.InitSlimeAndSave(createUUID: false, isLocal: true, isQuest: true, namePrefix);
            // Reached only if the save did not throw, so a full disk cannot cost the player the
            // earlier slime. The level's progress is stored by then, and a failed save does not
            // undo it.
            if (earlier is { } gift) slimer.DeleteReplacedSlime(gift);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            slimer.ShowNotification(Loc.Get("Unable to save slime. Please free some space."));
        }
    }
}

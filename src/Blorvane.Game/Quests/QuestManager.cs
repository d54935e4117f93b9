using System.Diagnostics;
using System.Globalization;

namespace Blorvane.Game.Quests;

/// <summary>Where a level was started from. The names go to the analytics.</summary>
public enum QuestStartSource { DIY, FunArea, Gallery, Success, Retry, GetCoins, Notification, AdSolve }

/// <summary>The quests: the player is shown a slime and makes it again, one question at a time. One file per duty.</summary>
public sealed partial class QuestManager : Component
{
    public const string CURRENT_LEVEL_KEY = "QuestCurrentLevel";
    public const string RIGHT = "right", WRONG = "wrong", NOT_APPLICABLE = "na";

    const int NoLevel = -999;

    Slimer slimer = null!;
    Node MainPanel = null!;
    int currentLevelIndex;
    ChallengeData userAnswers = new();

    /// <summary>Seconds in the present state, and since the level started.</summary>
    float timer, levelTimer;

    public enum State
    {
        Inactive, Preview, ProtoSelect, ProtoStir, ColorSelect, ColorStir, ChildrenSelect, ChildrenStir,
        Summary, Complete, Reward, NoEnergy,
    }

    public static QuestManager Instance { get; private set; } = null!;

    public State state { get; private set; }

    public ChallengeData currentLevelData { get; private set; } = new();

    public bool IsActive => state != State.Inactive;

    public bool IsTutorial => currentLevelIndex == 0;

    public bool IsComplete => currentLevelIndex >= LastIndex;

    /// <summary>The player is making the slime, and would lose it by leaving.</summary>
    public bool IsBuilding => state is >= State.ProtoSelect and <= State.ChildrenStir;

    public int CurrentLevelIndex => IsActive ? currentLevelIndex : NoLevel;

    static int LastIndex => QuestData.Instance.levels.Count - 1;

    static int StoredLevelIndex => Math.Max(0, Prefs.GetInt(CURRENT_LEVEL_KEY));

    bool IsSelecting => state is State.ProtoSelect or State.ColorSelect or State.ChildrenSelect;

    /// <summary>The number of the next level, as the other screens show it.</summary>
    public int GetCurrentDisplayLevel() => Math.Min(LastIndex, StoredLevelIndex + 1);

    /// <summary>Writes the next level into the badge that holds this text, and puts the badge away when there is none to play.</summary>
    public void ShowCurrentDisplayLevel(Text badgeText)
    {
        int level = GetCurrentDisplayLevel();
        badgeText.Value = $"{level}";
        badgeText.Node.Parent?.SetActive(level > 0);
    }

    public void OnFingerUp()
    {
        if (IsBuilding && !IsSelecting) FingerPanel.Instance.StirSample(Stir.HintAgainDelay);
    }

    protected override void Wake()
    {
        Instance = this;
        currentLevelIndex = StoredLevelIndex;
        slimer = Node.Require<Slimer>();
        MainPanel = GameUtils.canvas.Require("QuestPanel");
        FindStatePanels();
        FindPreview();
        FindNoEnergyPanel();
        FindMusicSwitch();
        FindHelp();
    }

    protected override void FirstFrame()
    {
        long start = Stopwatch.GetTimestamp();
        SetState(State.Inactive);
        slimer.RegisterActivityFinalization(OnQuestFinalize);
        DecoPreview.PrepareDecoPreviews(MainPanel);
        SetMusicSwitch();
        Log.Info("........ QuestManager.Start: " + Stopwatch.GetElapsedTime(start).TotalSeconds.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Step()
    {
        timer += Time.Delta;
        levelTimer += Time.Delta;
        moveCamera?.Update();
        if (state is State.Preview or State.Complete) UpdatePreview();
        if (state == State.NoEnergy) UpdateNoEnergy();
        UpdateMusicPanel();
    }

    /// <summary>Every quest event names its level, by the index as a text.</summary>
    void SendEvent(string name, Dictionary<string, object>? details = null, bool sendCountEvent = false) => Slimer.AnalyticsEvent(
        name, new([new("levelIndex", currentLevelIndex.ToString(CultureInfo.InvariantCulture)), .. details ?? []]), sendCountEvent);
}

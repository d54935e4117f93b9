/*
 * Keeps the quest's music and its on/off switch in step with the state and with the stored
 * preference. SetState calls SetMusic and UpdateMusicPanel after it has assigned the new state,
 * which both of them read. ToggleMusic writes the preference first, since the buttons and the
 * music read it back through IsMusicOn.
 */
namespace Blorvane.Game.Quests;

// The music, and its switch.
public sealed partial class QuestManager
{
    public const string QUEST_MUSIC_KEY = "QuestMusic";

    const float MusicPanelFadeStep = 0.1f;

    /// <summary>On the completion screen the music lets the fanfare finish.</summary>
    const float FanfareSeconds = 4.2f;

    CanvasGroup QuestMusicPanel = null!;
    Node MusicOnButton = null!, MusicOffButton = null!;

    static bool IsMusicOn => Prefs.GetInt(QUEST_MUSIC_KEY, 1) == 1;

    bool IsSilentState => state is State.Inactive or State.Summary or State.Reward;

    bool HasMusicSwitch => !IsSilentState && state != State.NoEnergy;

    public void ToggleMusic(bool musicOn)
    {
        Prefs.SetInt(QUEST_MUSIC_KEY, musicOn ? 1 : 0);
        SetMusicSwitch();
        SetMusic(skipDelay: true);
    }

    void FindMusicSwitch()
    {
        QuestMusicPanel = MainPanel.Require<CanvasGroup>("QuestMusicPanel");
        (MusicOnButton, MusicOffButton) = (MainPanel.Require("MusicOnButton"), MainPanel.Require("MusicOffButton"));
    }

    void SetMusicSwitch()
    {
        MusicOnButton.SetActive(IsMusicOn);
        MusicOffButton.SetActive(!IsMusicOn);
    }

    void SetMusic(bool skipDelay)
    {
        bool plays = IsMusicOn && !IsSilentState;
        // Only entering the completion screen waits 4.2 seconds. A tap on the switch passes
        // skipDelay, so the music answers at once.
        float delay = plays && state == State.Complete && !skipDelay ? FanfareSeconds : 0;
        MusicManager.Instance.FadeTo(plays ? "quest-game" : "", delay, MusicManager.DEFAULT_FADE_DURATION);
        QuestMusicPanel.Interactable = QuestMusicPanel.BlocksTouches = HasMusicSwitch;
    }

    /// <summary>
    /// Fades in by 0.1 a call, about ten calls from hidden to full, but vanishes in a single call.
    /// </summary>
    void UpdateMusicPanel() => QuestMusicPanel.Alpha = HasMusicSwitch ? MathF.Min(1, QuestMusicPanel.Alpha + MusicPanelFadeStep) : 0;
}

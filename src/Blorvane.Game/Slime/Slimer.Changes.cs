using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Blorvane.Game.Slime;

// Changing the player's slime: one change at a time, behind a touch blocker, after every activity has been closed.
public sealed partial class Slimer
{
    const string SlimeNameKey = "slimeName", FallbackSource = "fallback", UnreadableSlimePhrase = "SlimeUnreadable";
    const int GeneratedUuidLength = 8;

    readonly List<Func<bool>> activityFinalizers = [];

    /// <summary>The file name of what the live slime holds.</summary>
    public string slimeName { get; set; } = "";

    public string displayLabel { get; set; } = "";

    /// <summary>The gallery's entry of the slime last loaded.</summary>
    public SlimeUIElement uiElement { get; set; }

    public bool isChangeInProgress { get; private set; }

    static string SavedSlimeName => Prefs.GetString(SlimeNameKey, DEFAULT_SLIME_NAME);

    public static string GetHashStr(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A finaliser closes its activity's panels, and answers whether the activity was running.</summary>
    public void RegisterActivityFinalization(Func<bool> finalizer) => activityFinalizers.Add(finalizer);

    public IEnumerable<Wait> FinalizeAllActivities()
    {
        CoinCollector.Instance.Hide();
        bool wasAnyRunning = false;
        foreach (var finalize in activityFinalizers) wasAnyRunning |= finalize();
        if (wasAnyRunning) yield return Wait.Frames(3);
        CloseAllDialogs();
    }

    /// <summary>The way back to play from an activity.</summary>
    public void ChangeToSavedSlime() => OnChangeSlime(SavedSlimeName, FallbackSource);

    public void OnChangeSlime(string slimename, string source = "") => OnChangeSlime(EntryOf(slimename), source);

    /// <summary>The only way in which the player's current slime changes.</summary>
    public void OnChangeSlime(SlimeUIElement slime, string source = "")
    {
        if (isChangeInProgress) throw new InvalidOperationException("slime change already in progress");
        isChangeInProgress = true;
        StartRoutine(ChangeSlimeCR(slime, source));
    }

    /// <summary>Loads a slime for an activity to work on. The player's current slime stays the stored one.</summary>
    public void ChangeSlime(string slimename) => LoadSlime(EntryOf(slimename));

    /// <summary>
    /// <see cref="ChangeSlime"/> for an activity that cannot go on without the slime. When it cannot be loaded, the activity is given
    /// up: the player is told, and taken back to play with their own slime. Answers whether it loaded.
    /// </summary>
    public bool TryChangeSlime(string slimename) => TryForActivity(slimename, () => ChangeSlime(slimename));

    /// <summary>Reads the file of a slime, such as a decoration, that an activity needs, and gives up the activity as above when it cannot.</summary>
    public bool TryGetSlimeData(string slimename, [NotNullWhen(true)] out SlimeData? record)
    {
        SlimeData? read = null;
        bool isRead = TryForActivity(slimename, () => read = SlimeStorage.GetSlimeData(slimename));
        record = read;
        return isRead;
    }

    public IEnumerable<Wait> WaitForChangeSlime(int maxWait)
    {
        for (int frames = 0; isChangeInProgress && frames < maxWait; frames++) yield return Wait.NextFrame;
        if (isChangeInProgress) Log.Error($"Timeout for WaitForChangeSlime (maxWait={maxWait})");
    }

    static SlimeUIElement EntryOf(string slimename) => SlimeGallery.Instance.SlimeNameToElement(slimename);

    IEnumerable<Wait> ChangeSlimeCR(SlimeUIElement slime, string source)
    {
        try
        {
            BusyPanelShow(false);
            yield return Wait.For(FinalizeAllActivities());
            EnableSlimeGraphics();
            Bowl.Hide();
            try
            {
                LoadSlimeOrDefault(slime);
            }
            catch
            {
                // Not even the default slime loads: the player keeps what is on the screen, and the menu to go on from.
                InitPlayMode();
                throw;
            }
            Prefs.SetString(SlimeNameKey, slimeName);
            uiElement.Use();
            ReportChange(source);
            InitPlayMode();
            giftTipPanel.ShowIfNeeded();
            yield return Wait.Frames(2);
        }
        finally
        {
            BusyPanelHide();
            isChangeInProgress = false;
            if (Node.ActiveInHierarchy) FingerPanel.Instance.Set();
        }
    }

    /// <summary>
    /// Every change ends in play, with the menu: a slime that fails to load gives way to the default one, and the player is told when
    /// its file could not be read. That file is left as it is, so the slime comes back once it can be read again.
    /// </summary>
    void LoadSlimeOrDefault(SlimeUIElement slime)
    {
        try
        {
            LoadSlime(slime);
        }
        catch (Exception failure)
        {
            Log.Warning($"Unable to load slime: {slime.name}. Loading default...");
            if (failure is not FormatException)
            {
                Log.Warning("Cannot read the slime: " + failure.Message);
                ShowNotification(Loc.Get(UnreadableSlimePhrase));
            }
            if (slime.name == DEFAULT_SLIME_NAME) throw;
            ChangeSlime(DEFAULT_SLIME_NAME);
        }
    }

    bool TryForActivity(string slimename, Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"Unable to load slime: {slimename}. Leaving the activity... {failure.Message}");
            ShowNotification(Loc.Get(UnreadableSlimePhrase));
            if (!isChangeInProgress) StartRoutine(LeaveActivityCR());
            return false;
        }
    }

    /// <summary>
    /// The way back waits a frame, for the activity to do all that it does at once, so that its finaliser then closes every panel of
    /// it. The change is claimed at once: a gift or a notification that comes in that frame waits for it, as for any other change.
    /// </summary>
    IEnumerable<Wait> LeaveActivityCR()
    {
        try
        {
            isChangeInProgress = true;
            BusyPanelShow(false);
            yield return Wait.NextFrame;
        }
        finally
        {
            isChangeInProgress = false;
        }
        ChangeToSavedSlime();
    }

    void LoadSlime(SlimeUIElement slime)
    {
        (uiElement, slimeName) = (slime, slime.name);
        SlimeStorage.Load(slimeName, this);
        if (string.IsNullOrEmpty(slimeUUID))
        {
            // From the name, so that a premade slime is the same one on every device.
            slimeUUID = GetHashStr(slimeName)[..GeneratedUuidLength];
            Log.Info("Empty slimeUUID. Generated: " + slimeUUID);
        }
        instanceGuid = Rng.NewGuid();
        displayLabel = slime.label;
        audioSlimeStart.Play();
    }

    void ReportChange(string source) => AnalyticsEvent("ChangeSlime", new()
    {
        ["source"] = source,
        ["slime"] = uiElement.isUser ? "user" : slimeName,
        ["FPS"] = GetRoundedFPS(),
        ["purchased"] = SlimeGallery.Instance.GetAvailablePremadeSlimeCount(),
        ["user"] = SlimeGallery.Instance.GetUserSlimeCount(),
    });
}

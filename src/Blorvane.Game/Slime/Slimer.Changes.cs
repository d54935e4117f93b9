using System.Security.Cryptography;
using System.Text;

namespace Blorvane.Game.Slime;

// Changing the player's slime: one change at a time, behind a touch blocker, after every activity has been closed.
public sealed partial class Slimer
{
    const string SlimeNameKey = "slimeName", FallbackSource = "fallback";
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
            LoadSlimeOrDefault(slime, source);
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

    /// <summary>An activity that has closed has no other screen to leave the player on, so its way back survives a failing disk too.</summary>
    void LoadSlimeOrDefault(SlimeUIElement slime, string source)
    {
        try
        {
            LoadSlime(slime);
        }
        catch (Exception failure) when (failure is FormatException || failure is IOException && EndsAnActivity(source))
        {
            Log.Warning($"Unable to load slime: {slime.name}. Loading default...");
            if (slime.name == DEFAULT_SLIME_NAME) throw;
            ChangeSlime(DEFAULT_SLIME_NAME);
        }
    }

    static bool EndsAnActivity(string source) => source is FallbackSource or "create" or "gift" or "gift-close";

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

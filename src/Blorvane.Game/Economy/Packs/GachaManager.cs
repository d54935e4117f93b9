using System.Globalization;

namespace Blorvane.Game.Economy;

/// <summary>The player's card packs: how many are held, when the next free one comes, and what is in them.</summary>
public sealed partial class GachaManager : Component
{
    static readonly string BuyCountKey = Slimer.GetEventCountKey("GachaBuy");

    public static GachaManager Instance { get; private set; } = null!;

    /// <summary>The coin prizes exist and the schedule runs.</summary>
    public bool Ready { get; private set; }

    /// <summary>Unopened packs.</summary>
    public int gachaCount
    {
        get => Prefs.GetInt("gachaCount");
        set
        {
            Prefs.SetInt("gachaCount", Math.Max(0, value));
            if (value >= 0) return;
            string refused = value.ToString(CultureInfo.InvariantCulture);
            Log.Error("Gacha number Too Low:" + refused);
            Slimer.AnalyticsEvent("Error", new() { ["type"] = "gachaCount", ["value"] = refused });
        }
    }

    public int openedGachas { get => Prefs.GetInt("openedGachas"); private set => Prefs.SetInt("openedGachas", value); }

    /// <summary>Packs bought, or won in quests. Before this was stored, only the event's counter knew.</summary>
    int boughtGachas { get => Prefs.GetInt("boughtGachas", Prefs.GetInt(BuyCountKey)); set => Prefs.SetInt("boughtGachas", value); }

    /// <summary>Runs once at start-up, when the remote price is known.</summary>
    public void OnAppInit()
    {
        if (Economics.economicsMode != Economics.Mode.Gacha) return;
        coinPrizes = CoinPrize.TableFor(Economics.Instance.GachaPrice);
        Slimer.AnalyticsEvent("GachaSettings", new() { ["price"] = Economics.Instance.GachaPrice });
        ScheduleFreeGacha();
        Ready = true;
    }

    /// <summary>The caller takes the coins.</summary>
    public void BuyGacha()
    {
        AddGacha();
        Slimer.AnalyticsEvent("GachaBuy", new() { ["price"] = Economics.Instance.GachaPrice }, sendCountEvent: true);
    }

    public void QuestAwardGacha(int level)
    {
        AddGacha();
        Slimer.AnalyticsEvent("GachaQuest", new() { ["level"] = level });
    }

    public void AddGacha()
    {
        gachaCount++;
        boughtGachas++;
        Prefs.Save();
    }

    /// <summary>Whether it is the moment to show a player who has never bought a pack how that is done.</summary>
    public bool IsFirstGachaBuyAvailable() =>
        Economics.Instance.Credits >= Economics.Instance.GachaPrice && gachaCount <= 0 && boughtGachas == 0
        && CreateData.Instance.AnythingLeftInAlbum() && Slimer.Instance.GetOnboardState() == Slimer.OnboardState.Done;

    /// <summary>The player has tapped a notification about a pack.</summary>
    public void FromNotification() => StartRoutine(FromNotificationCR());

    protected override void Wake() => Instance = this;

    IEnumerable<Wait> FromNotificationCR()
    {
        Slimer.Instance.BusyPanelShow(false);
        yield return Wait.For(Slimer.Instance.FinalizeAllActivities());
        Slimer.Instance.ShowSlimeSelection();
        SlimeGallery.Instance.ChangeGroup(SlimeGallery.Group.Album);
        yield return Wait.Frames(2);
        if (gachaCount > 0) GachaOpenPanel.Instance.Show(GachaSource.Notification);
        Slimer.Instance.BusyPanelHide();
    }
}

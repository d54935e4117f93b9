/*
 * Lets the player watch an advertisement for another pack. Open asks MayOfferDouble first and may
 * then run OpenDelayCR, which waits for an advertisement before the pack is opened. TakeDouble
 * shows it, and its outcome comes back through GrantDouble, which restarts the panel with a new
 * pack, or MissDouble. SkipDouble goes straight to the claim.
 */
namespace Blorvane.Game.Economy;

// The offer of a second pack for a rewarded advertisement.
public sealed partial class GachaOpenPanel
{
    const string LastDoubleGachaKey = "LastDoubleGachaKey";
    const float DefaultMinutesBetweenDoubles = 5, ShortestDelay = 0.1f, UsualDelay = 1.5f;
    const float BarStart = 0.05f, BarMoveChance = 0.1f;

    static bool IsDoubleAdAvailable => AdManager.Instance.IsAvailable(AdFlow.DoubleGacha);

    public void TakeDouble()
    {
        Slimer.Instance.BusyPanelShow(false);
        // Once the advertisement is shown, the callbacks lower the overlay; if it is not, that
        // happens here.
        if (!AdManager.Instance.ShowIfAvailable(AdFlow.DoubleGacha, GrantDouble, actionError: MissDouble, actionSkip: MissDouble))
        {
            Slimer.Instance.BusyPanelHide();
            Slimer.Instance.NoAdMessage();
        }
        GameUtils.SetPrefsDate(LastDoubleGachaKey, Host.UtcNow);
        Slimer.AnalyticsEvent("DoubleGacha", sendCountEvent: true);
    }

    public void SkipDouble()
    {
        Claim();
        Slimer.AnalyticsEvent("DoubleGachaSkip");
    }

    /// <summary>
    /// With nothing stored the date is DateTime.MinValue, so the gap is huge and the answer is no.
    /// </summary>
    static bool WasDoubleTakenLately() =>
        (Host.UtcNow - Forgiving.PrefsDate(LastDoubleGachaKey, DateTime.MinValue)).TotalMinutes
        <= RemoteConfigHelper.GetFloat("MinutesBetweenDoubleGacha", DefaultMinutesBetweenDoubles);

    bool MayOfferDouble()
    {
        // A pack from the gallery or a notification ignores the interval. A doubled pack falls to
        // the last case, so one advertisement cannot lead to the next.
        bool suitsSource = source switch
        {
            GachaSource.Gallery or GachaSource.Notification => true,
            GachaSource.Buy or GachaSource.Quest => !WasDoubleTakenLately(),
            _ => false,
        };
        return suitsSource && !IAPManager.NoAds && RemoteConfigHelper.GetBool("AnotherDailyGachaByAd", false)
            && GachaManager.Instance.openedGachas > 1;
    }

    /// <summary>Gives the advertisement time to load, behind a bar that moves in fits and starts.</summary>
    IEnumerable<Wait> OpenDelayCR(float maxDelay, bool mayOfferDouble)
    {
        var bar = OpenDelayPanel.Require<Slider>("LoadSlider");
        bar.Value = BarStart;
        OpenDelayPanel.Show();
        float start = Time.Now, delay = maxDelay;
        // Settled means there is nothing left to wait for: no offer, no connection, or an
        // advertisement at hand. It stays settled from then on.
        for (bool isSettled = !mayOfferDouble; ; isSettled = isSettled || !Host.Service<IAppInfo>().IsOnline || IsDoubleAdAvailable)
        {
            // With a maximum of 8 s, an advertisement ready after 0.5 s ends the wait at 1.5 s,
            // and one ready after 3 s ends it at once; otherwise it lasts the full 8 s.
            if (isSettled) delay = MathF.Min(UsualDelay, maxDelay);
            if (Time.Now - start >= delay) break;
            if (Rng.Value < BarMoveChance) bar.Value = (Time.Now - start) / delay;
            yield return Wait.NextFrame;
        }
        bar.Value = 1;
        // One frame in which the full bar can be seen.
        yield return Wait.NextFrame;
        OpenDelayPanel.Hide();
        OpenAfterDelay(mayOfferDouble);
    }

    void GrantDouble()
    {
        Slimer.Instance.BusyPanelHide();
        // Raised directly, not through AddGacha, so that the pack does not count as bought.
        GachaManager.Instance.gachaCount++;
        // The present source becomes the owner and the close action is passed on, so a quest's run
        // still ends as the quest asked. The coins in money are kept for one joint claim.
        Show(GachaSource.Double, source, closeAction);
    }

    void MissDouble()
    {
        Slimer.Instance.BusyPanelHide();
        // While another advertisement is available the offer stays up for a new try; otherwise the
        // plain claim replaces it.
        if (IsDoubleAdAvailable) return;
        DoublePanel.Hide();
        ClaimButton.Show();
    }
}

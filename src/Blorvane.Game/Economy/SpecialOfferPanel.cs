/*
 * Decides from remote settings and the days since the first run whether an offer runs, and shows
 * it with prices from the store. ShowIfNeeded passes the gates, lets chance decide and has
 * Describe fill in the texts. TakeOffer then starts the purchase and listens for its outcome,
 * which is reported and closes the panel; Continue declines. The offer type is read again at each
 * check of IsOfferActive, so a changed setting counts at once.
 */
using System.Globalization;

namespace Blorvane.Game.Economy;

/// <summary>On certain days after the first run, offers the removal of advertisements with free coins or at a discount.</summary>
public sealed class SpecialOfferPanel : MustInit.Item
{
    const int NoOffer = 0, CoinsOffer = 1;
    const int OnlyOnce = 0, EveryDay = -1;
    const int PercentStep = 5;

    /// <summary>Above 0, that offer runs every day.</summary>
    public static int DEBUG_FORCE_OFFER;

    Node Offer1 = null!, Offer2 = null!;
    /// <summary>
    /// 0 means no offer and 1 the one with coins; any other value is treated as the discount.
    /// </summary>
    int offerType;
    string flow = "";
    /// <summary>
    /// seenInThisSession is set only when the offer really appeared, so a call that chance or a
    /// missing price turned away may be followed by a successful one.
    /// </summary>
    bool seenInThisSession, printedDay;

    public static SpecialOfferPanel Instance { get; private set; } = null!;

    /// <summary>The discount, rounded down to a figure that looks good on a poster.</summary>
    public static int DiscountPercent(decimal regular, decimal discounted) =>
        (int)Math.Floor((regular - discounted) / regular * 100 / PercentStep) * PercentStep;

    public override void Init()
    {
        Instance = this;
        (Offer1, Offer2) = (Node.Require("Offer1"), Node.Require("Offer2"));
        RemoteConfigHelper.RemoteConfigUpdateAction += ReadOfferType;
        ReadOfferType();
        Node.Hide();
    }

    public override void LateInit()
    {
        if (DEBUG_FORCE_OFFER > 0) DebugPanel.ShowDevAlert("DEBUG_FORCE_OFFER");
    }

    public bool IsOfferPopupOn() => Node.ActiveSelf;

    /// <summary>Whether an offer runs today.</summary>
    public bool IsOfferActive()
    {
        ReadOfferType();
        if (DEBUG_FORCE_OFFER > 0) return true;
        if (offerType == NoOffer) return false;

        // Day 0 is the first run. With the defaults, a start of 2 and an interval of 2, day 1
        // gives -1 and no offer, day 2 gives 0 and an offer, day 3 gives 1 and none, day 4 gives 2
        // and an offer.
        int sinceStart = DaysSinceFirstRun() - RemoteConfigHelper.GetInt("SpecialOfferDayStart", 2);
        return sinceStart >= 0 && RemoteConfigHelper.GetInt("SpecialOfferDayInterval", 2) switch
        {
            OnlyOnce => sinceStart == 0,
            EveryDay => true,
            var interval => sinceStart % interval == 0,
        };
    }

    /// <summary>The product that removes advertisements today.</summary>
    public string ActiveNoAdsID() =>
        !IsOfferActive() ? IAPManager.PRODUCT_NO_ADS
        : offerType == CoinsOffer ? IAPManager.PRODUCT_NO_ADS_COINS
        : IAPManager.PRODUCT_NO_ADS_DISCOUNTED;

    /// <summary>Answers whether the offer appears. It does so once in a run at most.</summary>
    public bool ShowIfNeeded(string flow)
    {
        if (seenInThisSession || IAPManager.NoAds || !IsOfferActive() || !IAPManager.Instance.Ready) return false;
        this.flow = flow;
        // The setting is the chance of staying away: a roll below it shows nothing, so a higher
        // figure makes the offer rarer.
        float skipChance = RemoteConfigHelper.GetFloat(flow == "init" ? "SpecialOfferProbOnOpen" : "SpecialOfferProbAfterAd", 0.5f);
        if (Rng.Value < skipChance) return false;

        seenInThisSession = Describe(withCoins: offerType == CoinsOffer);
        Node.SetActive(seenInThisSession);
        return seenInThisSession;
    }

    public void TakeOffer()
    {
        IAPManager.OnStoreUpdate += OnStoreUpdate;
        Slimer.Instance.BuyNoAds();
    }

    public void Continue()
    {
        Node.Hide();
        Report("continue");
    }

    protected override void OnDisable() => IAPManager.OnStoreUpdate -= OnStoreUpdate;

    void ReadOfferType() => offerType = DEBUG_FORCE_OFFER > 0 ? DEBUG_FORCE_OFFER : RemoteConfigHelper.GetInt("SpecialOfferType", NoOffer);

    int DaysSinceFirstRun()
    {
        // Calendar days in the player's time zone are counted, not spans of 24 hours: after a
        // first run at 23:50, 00:10 already belongs to day 1.
        var firstRun = TimeZoneInfo.ConvertTimeFromUtc(Slimer.Instance.firstRunTime.ToUniversalTime(), Host.Clock.LocalTimeZone);
        int days = (Host.LocalNow.Date - firstRun.Date).Days;
        if (!printedDay) Log.Info("SpecialOffer days calculation: " + days);
        printedDay = true;
        return days;
    }

    /// <summary>Fills in the offer's texts; false when there is no regular price to take a discount from.</summary>
    bool Describe(bool withCoins)
    {
        var store = IAPManager.Instance;
        Loc.SetToken("COINS", Economics.FormatCredit(IAPManager.GetCoinsValue(IAPManager.PRODUCT_NO_ADS_COINS)));
        Loc.SetToken("PRICE", store.GetPrice(withCoins ? IAPManager.PRODUCT_NO_ADS : IAPManager.PRODUCT_NO_ADS_DISCOUNTED));
        Offer1.SetActive(withCoins);
        Offer2.SetActive(!withCoins);
        if (withCoins) return true;

        decimal regular = store.GetPriceValue(IAPManager.PRODUCT_NO_ADS);
        // Guards the division in DiscountPercent, which would throw on a zero price; the caller
        // then keeps the panel hidden.
        if (regular == 0) return false;
        // A regular 10.00 and a discounted 6.30 make 37 percent; 37 / 5 is 7.4, floored to 7, so
        // the text says 35.
        int percent = DiscountPercent(regular, store.GetPriceValue(IAPManager.PRODUCT_NO_ADS_DISCOUNTED));
        Loc.SetToken("PERC", percent.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    void OnStoreUpdate(string? productID)
    {
        Report(productID is null ? "buyFail" : "buy");
        Node.Hide();
    }

    void Report(string action) => Slimer.AnalyticsEvent("SpecialOffer", new()
    {
        ["Action"] = action,
        ["OfferType"] = offerType.ToString(CultureInfo.InvariantCulture),
        ["flow"] = flow,
    });
}

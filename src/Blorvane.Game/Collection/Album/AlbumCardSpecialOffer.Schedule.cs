namespace Blorvane.Game.Collection;

// Which cards are on offer. New ones come every morning, and push the oldest out.
public sealed partial class AlbumCardSpecialOffer
{
    const int MAX_OFFERS = 3, RenewalHour = 6;
    const string IntervalKey = "AlbumSpecialOfferInterval", OfferTimeKey = "CardSpecialOfferTime";

    /// <summary>A gap stands where an offer was taken, so that the others keep their places in the album.</summary>
    List<CreateElement?> offers = [];

    /// <summary>The interval in days; 0 while offers are off.</summary>
    public static int GetSpecialOfferDays()
    {
        if (IAPManager.NoAds) return 0;
        int days = RemoteConfigHelper.GetInt(IntervalKey, 0);
        if (days != Prefs.GetInt(IntervalKey)) Prefs.SetInt(IntervalKey, days);
        return days;
    }

    public static int GetD0OfferDelayMinutes() => RemoteConfigHelper.GetInt("AlbumSpecialOfferD0Delay", -1);

    public IReadOnlyList<CreateElement?> GetOffers()
    {
        if (GetSpecialOfferDays() == 0) return [];
        UpdateOffers();
        return offers;
    }

    public bool IsOfferChanged(IReadOnlyList<CreateElement?> list)
    {
        UpdateOffers();

        // With offers off, an album built anew would again have none.
        return TextOf(list) != TextOf(offers) && (list.Count > 0 || GetSpecialOfferDays() != 0);
    }

    /// <summary>The last moment at which offers were due, or for the very first ones perhaps a moment still to come.</summary>
    static DateTime CurrentBoundary(DateTime firstRun, DateTime now) =>
        GetD0OfferDelayMinutes() is > 0 and var delay && !Prefs.HasKey(OfferTimeKey)
            ? firstRun.AddMinutes(delay)
            : now.AddHours(-RenewalHour).Date.AddHours(RenewalHour);

    void UpdateOffers()
    {
        string before = TextOf(offers);
        int days = GetSpecialOfferDays();

        // The switch may arrive after the album was first built; the stored list is read whenever it does.
        if (days != 0 && !wasRead) ReadOffers();
        ValidateOffers();
        if (days == 0) return;

        var now = Host.LocalNow;
        var firstRun = TimeZoneInfo.ConvertTimeFromUtc(Slimer.Instance.firstRunTime, Host.Clock.LocalTimeZone);
        var previous = Forgiving.PrefsDate(OfferTimeKey, firstRun,
            _ => Log.Error($"Error generating offer data: \"{Prefs.GetString(OfferTimeKey)}\" is no date"));
        var boundary = CurrentBoundary(firstRun, now);
        if (previous < boundary && now > boundary) AddOffers(previous, boundary, days);
        if (days > 0 && TextOf(offers) != before) WriteOffers(offers);
    }

    void AddOffers(DateTime previousOfferTime, DateTime latestOfferTime, int offerIntervalDays)
    {
        int due = Prefs.HasKey(OfferTimeKey)
            ? (latestOfferTime.Date - previousOfferTime.Date).Days / offerIntervalDays
            : RemoteConfigHelper.GetInt("AlbumSpecialFirstCount", 1);
        int count = Math.Clamp(due, 1, MAX_OFFERS);
        Log.Info(FormattableString.Invariant($"--- Generating {count} new special offer for {latestOfferTime}"));
        GameUtils.SetPrefsDate(OfferTimeKey, latestOfferTime);

        var candidates = CreateData.Instance.elements.FindAll(element => element.IsLockedInAlbum && !element.IsSpecialOffer);
        if (candidates.Count == 0) return;
        offers.RemoveAll(offer => offer is null);
        for (int i = 0; i < count && candidates.Count > 0; i++)
        {
            var picked = Rng.Pick(candidates);
            candidates.Remove(picked);
            Offer(picked);
        }
        foreach (var oldest in offers.SkipLast(MAX_OFFERS)) oldest!.SetIsSpecialOffer(false);
        offers = [.. offers.TakeLast(MAX_OFFERS)];
        WriteOffers(offers);
    }

    void Offer(CreateElement element)
    {
        element.SetIsSpecialOffer(true);
        offers.Add(element);
    }

    /// <summary>A card that was unlocked meanwhile leaves a gap, and a list of nothing but gaps goes.</summary>
    void ValidateOffers()
    {
        offers = offers.ConvertAll(offer => offer is { IsSpecialOffer: true } ? offer : null);
        if (offers.TrueForAll(offer => offer is null)) offers.Clear();
    }
}

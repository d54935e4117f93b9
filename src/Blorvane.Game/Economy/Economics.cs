namespace Blorvane.Game.Economy;

/// <summary>The wallet: the player's coins and quest energy, what earns them, and the info bar that shows them.</summary>
public sealed partial class Economics : Component
{
    public enum Mode { Inactive = 0, Legacy = 10, Gacha = 15, Active = 20 }

    /// <summary>Paying more often than this would never get through a frame's play time.</summary>
    const float ShortestMovementSeconds = 0.001f;

    public static Mode economicsMode => Mode.Gacha;

    public static Economics Instance { get; private set; } = null!;

    /// <summary>Seconds of play for each payment of <see cref="CreditsMovement"/>.</summary>
    public float CreditsMovementSeconds { get; private set; } = 5;

    public int CreditsMovement { get; private set; } = 10;

    public int CreditsFingerUp { get; private set; } = 5;

    /// <summary>Whether the coin store may be offered.</summary>
    public bool StoreIsActive { get; private set; } = true;

    public int CreditsQuest { get; private set; } = 350;

    public int CreditsGuess { get; private set; } = 1000;

    public int CreditsCreate { get; private set; } = 250;

    public int CreditsGiftReceive { get; private set; } = 400;

    /// <summary>The price of one card pack.</summary>
    public int GachaPrice { get; private set; } = 1000;

    /// <summary>Premade slimes carry a price only for players who come from a version that sold them.</summary>
    public bool IsGallerySlimePurchasable { get; set; }

    public Mode EconomicsMode => economicsMode;

    public bool IsCurrencyActive => economicsMode != Mode.Inactive;

    protected override void Wake()
    {
        Credits = Prefs.GetInt(CreditsKey, INITIAL_CREDITS);
        if (Instance is { Node.IsDestroyed: false }) throw new InvalidOperationException("Duplicate Economics Instances found");
        Instance = this;
        FindInfoPanel();
        RepairRefillClock();
        RemoteConfigHelper.RemoteConfigUpdateAction += ReadTunables;
    }

    protected override void FirstFrame()
    {
        if (IsCurrencyActive) InfoPanel.Show();
        Energy = Math.Clamp(Prefs.GetInt(EnergyKey, MAX_ENERGY), 0, MAX_ENERGY);
        Prefs.SetInt("totalCost", CreateData.Instance.GetTotalCost() + SlimeGallery.Instance.GetTotalGalleryCost());
    }

    protected override void Step()
    {
        if (EnergyMode == Mode.Active) RefillEnergy();
    }

    void ReadTunables()
    {
        StoreIsActive = RemoteConfigHelper.GetBool("StoreIsActive", StoreIsActive);
        float seconds = RemoteConfigHelper.GetFloat("CreditsMovementSeconds", CreditsMovementSeconds);
        if (seconds >= ShortestMovementSeconds) CreditsMovementSeconds = seconds;
        CreditsMovement = RemoteConfigHelper.GetInt("CreditsMovement", CreditsMovement);
        CreditsFingerUp = RemoteConfigHelper.GetInt("CreditsFingerUp", CreditsFingerUp);
        CreditsGuess = RemoteConfigHelper.GetInt("CreditsGuess", CreditsGuess);
        CreditsQuest = RemoteConfigHelper.GetInt("CreditsQuest", CreditsQuest);
        CreditsCreate = RemoteConfigHelper.GetInt("CreditsCreate", CreditsCreate);
        CreditsGiftReceive = RemoteConfigHelper.GetInt("CreditsGiftReceive", CreditsGiftReceive);
        GachaPrice = RemoteConfigHelper.GetInt("GachaPrice", GachaPrice);
    }
}

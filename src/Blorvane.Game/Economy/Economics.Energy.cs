namespace Blorvane.Game.Economy;

// Quests cost energy, which comes back by the clock. The meter is off, and quests are free, unless it is switched on remotely.
public sealed partial class Economics
{
    public const int MAX_ENERGY = 100, ENERGY_REFILL_MINUTES = 15, ENERGY_ATTEMPT_COST = 20, ENERGY_REFILL_AMOUNT = 20;
    public const string ENERGY_LAST_REFILL_KEY = "energyLastRefill";

    const string EnergyKey = "energy";

    /// <summary>This many first levels cost half.</summary>
    const int BeginnerLevels = 10;

    static readonly TimeSpan EnergyRefillTimespanDef = TimeSpan.FromMinutes(ENERGY_REFILL_MINUTES);
    static readonly TimeSpan EnergyRefillTimespanNoAds = TimeSpan.FromSeconds(1);

    public int Energy { get; private set; } = MAX_ENERGY;

    public bool EnergyFull => Energy >= MAX_ENERGY;

    public Mode EnergyMode =>
        IsCurrencyActive && Host.Service<IRemoteSettings>().GetInt("EnergyActive", 0) != 0 ? Mode.Active : Mode.Inactive;

    public TimeSpan EnergyRefillTimespan => IAPManager.NoAds ? EnergyRefillTimespanNoAds : EnergyRefillTimespanDef;

    /// <summary>While energy is full the refill clock follows the time; it is stored when energy is spent, not in every frame.</summary>
    public DateTime LastRefillTime
    {
        get => EnergyFull ? Host.UtcNow : StoredRefillTime;
        set => GameUtils.SetPrefsDate(ENERGY_LAST_REFILL_KEY, value);
    }

    static DateTime StoredRefillTime => Forgiving.PrefsDate(ENERGY_LAST_REFILL_KEY, Host.UtcNow);

    public int GetQuestEnergyCost()
    {
        if (EnergyMode != Mode.Active) return 0;
        int levelIndex = QuestManager.Instance.CurrentLevelIndex;
        return levelIndex < BeginnerLevels ? ENERGY_ATTEMPT_COST / 2 : ENERGY_ATTEMPT_COST;
    }

    public bool IsEnergyForQuestAvailable() => Energy >= GetQuestEnergyCost();

    /// <summary>Pays for one attempt; false when there is too little energy.</summary>
    public bool EnergyBuyQuest()
    {
        if (!IsEnergyForQuestAvailable()) return false;
        AddEnergy(-GetQuestEnergyCost());
        return true;
    }

    /// <summary>Gives one attempt's energy back.</summary>
    public void EnergyAward() => AddEnergy(GetQuestEnergyCost());

    public void AddEnergy(int count)
    {
        if (EnergyFull && count < 0) LastRefillTime = Host.UtcNow;
        Energy = Math.Clamp(Energy + count, 0, MAX_ENERGY);
        Prefs.SetInt(EnergyKey, Energy);
        ShowEnergy();
        if (count > 0) AnimateInfoPanel("EnergyPop");
    }

    /// <summary>Zero or less when a refill is due.</summary>
    public TimeSpan GetNextRefillInterval(DateTime now) => EnergyRefillTimespan - (now - LastRefillTime);

    public TimeSpan TimeToFullEnergy()
    {
        if (EnergyFull) return TimeSpan.Zero;
        int furtherRefills = (MAX_ENERGY - Energy - 1) / ENERGY_REFILL_AMOUNT;
        return GetNextRefillInterval(Host.UtcNow) + furtherRefills * EnergyRefillTimespan;
    }

    /// <summary>The countdown to the next refill, as "14:59".</summary>
    public string GetEnergyTimerValue() => FormatCountdown(Countdown);

    TimeSpan Countdown => GetNextRefillInterval(Host.UtcNow) + TimeSpan.FromSeconds(1);

    static string FormatCountdown(TimeSpan left) => $"{left.Minutes:D2}:{left.Seconds:D2}";

    /// <summary>An absent or damaged time reads as "now" for ever, so that no refill would come: it is written down once.</summary>
    void RepairRefillClock() => LastRefillTime = StoredRefillTime;

    void RefillEnergy()
    {
        var now = Host.UtcNow;
        int energy = Energy;
        while (energy < MAX_ENERGY && GetNextRefillInterval(now) <= TimeSpan.Zero)
        {
            energy = Math.Min(MAX_ENERGY, energy + ENERGY_REFILL_AMOUNT);
            LastRefillTime = energy < MAX_ENERGY ? LastRefillTime + EnergyRefillTimespan : now;
        }
        AddEnergy(energy - Energy);
    }
}

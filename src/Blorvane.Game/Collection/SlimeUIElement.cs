using System.Globalization;

namespace Blorvane.Game.Collection;

/// <summary>One slime of the gallery. All that it knows of a saved slime comes from the file's name, so listing opens no file.</summary>
public readonly record struct SlimeUIElement
{
    readonly string extraLabel;

    public SlimeUIElement(string name, int cost = 0, string extraLabel = "", string cID = "", bool isDeletionAllowed = false)
    {
        ParseName(name, out byte[]? version, out string uuid, out bool isLocal, out bool isQuest, out string label, out string canisterID);
        (this.name, this.cost, this.version, this.uuid, this.label) = (name, cost, version, uuid, label);
        (this.isLocal, this.isQuest, this.isDeletionAllowed) = (isLocal, isQuest, isDeletionAllowed && isQuest);
        this.canisterID = canisterID == "" ? cID : canisterID;
        isUser = name.StartsWith(SlimeStorage.USER_SLIME_PREFIX, StringComparison.Ordinal);
        this.extraLabel = extraLabel;
    }

    /// <summary>Marks an empty cell of a row.</summary>
    public static SlimeUIElement EmptyElement => default;

    /// <summary>The file's name without folder and extension.</summary>
    public string name { get; }

    public int cost { get; }

    public bool isUser { get; }

    public byte[]? version { get; }

    public string uuid { get; }

    /// <summary>Made on this device, and not a gift.</summary>
    public bool isLocal { get; }

    public bool isQuest { get; }

    public string label { get; }

    /// <summary>The label as shown. A premade or quest title is translated when asked for: the language is set after the list.</summary>
    public string localizedLabel => Loc.Get(isQuest ? label : "Premade " + name, fallback: label) + extraLabel;

    public string canisterID { get; }

    public bool isDeletionAllowed { get; }

    public int Cost => Economics.Instance.IsGallerySlimePurchasable ? cost : 0;

    /// <summary>-1 when never bought, otherwise the number of uses.</summary>
    public int UsageValue => Prefs.GetInt(UsageKey, -1);

    public bool IsPurchased
    {
        get
        {
            if (Cost == 0 || UsageValue >= 0) return true;
            if (IAPManager.NoAds) Purchase(force: true);
            return UsageValue >= 0;
        }
    }

    /// <summary>The slime of a quest solved here is kept for good.</summary>
    public bool IsDeleteable => isUser && (!isQuest || !isLocal);

    /// <summary>The icon, read now if need be; none when it has none.</summary>
    public Texture? texture => SlimeGallery.Instance.GetSlimeImage(name);

    string UsageKey => "SlimePurchase-" + name;

    /// <summary>Reads "name$version$uuid$local$quest$canister@label". On a failure, what was read before it stays in the outputs.</summary>
    public static bool ParseName(
        string slimename, out byte[]? version, out string uuid, out bool isLocal, out bool isQuest, out string label, out string canisterID)
    {
        (version, uuid, isLocal, isQuest, label, canisterID) = (null, "", true, false, "", "");
        string[] halves = slimename.Split('@'), fields = halves[0].Split('$');
        if (halves.Length > 1) label = SlimeStorage.DecodeSlimeLabel(halves[1]);
        if (fields.Length == 1) return true;
        try
        {
            version = SlimeStorage.StrToVer(fields[1], "-");
            long number = SlimeStorage.VerToNum(version);
            if (number < SlimeStorage.VerToNum(2, 0, 0) || number > SlimeStorage.VerToNum(SlimeStorage.currentVersion))
                throw new FormatException("Invalid version:" + SlimeStorage.VerToStr(version, "."));
            uuid = fields[2];
            isLocal = IsSet(fields[3]);
            isQuest = fields.Length > 4 && IsSet(fields[4]);
            canisterID = fields.Length > 5 ? fields[5] : CreateElementCanister.DEFAULT_CANISTER;
            return true;
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or OverflowException or IndexOutOfRangeException)
        {
            Log.Error($"Metadata error: {slimename}, error: {failure.Message}");
            return false;
        }

        static bool IsSet(string flag) => int.Parse(flag, CultureInfo.InvariantCulture) == 1;
    }

    public void Purchase(bool force)
    {
        if (force || !IsPurchased) Prefs.SetInt(UsageKey, 0);
    }

    public void Use()
    {
        if (IsPurchased) Prefs.SetInt(UsageKey, UsageValue + 1);
    }

    public void OnSelect() => SlimeGallery.Instance.OnBeforeChangeSlime(this);

    public void OnDelete() => Slimer.Instance.OnDeleteSlimeClick(this);
}

using System.Text.Json.Serialization;

namespace Blorvane.Game.Creation;

/// <summary>Something that a slime is made of, with the state of its card in the album. Whatever is stored refers to it by name.</summary>
public abstract class CreateElement(CreateElement.ElemType type) : IWeighted
{
    /// <summary>The members' names are part of the preference keys.</summary>
    public enum ElemType { proto, child, color, decocolor, canister }

    public const string ALBUM_UNLOCK_KEY = "AlbumUnlock", QUEST_UNLOCK_KEY = "QuestUnlock.";
    public const int CARD_UNUSED_VALUE = 100, CARD_USED_VALUE = 1;

    /// <summary>The name that stands for no element.</summary>
    public const string NoneName = "None";

    const float NeverVisible = -5000, FirstVisibleSeconds = 1.5f;

    /// <summary>The cost of the dearest element.</summary>
    public static int MAX_COST = 1;

    public string name = "";

    /// <summary>Its button wears the new badge until the player first picks it.</summary>
    public bool showNewBannerUntilUsed;

    /// <summary>Minutes after the first run during which the element was time-locked in an older economy; kept with the data, read by nothing.</summary>
    public int lockMinutes;

    /// <summary>In coins. A free element is never locked.</summary>
    public int cost;

    /// <summary>The time lock of that older economy was a long one; kept with the data, read by nothing.</summary>
    public bool isLongLock;

    /// <summary>The quest level that unlocked it in early versions; -1 for none.</summary>
    public int questLevelUnlocking = -1;

    /// <summary>The row of the album that shows its card.</summary>
    [JsonIgnore]
    public CardRowData? albumRow;

    /// <summary>In English, because buttons are named after it. It is also the phrase that <see cref="Label"/> translates.</summary>
    public string buttonLabel = "";

    public Sprite? buttonImage;

    float firstVisibleTime = NeverVisible;
    bool isSpecialOffer;

    public ElemType Type => type;

    public string Label => Loc.Get(buttonLabel, buttonLabel);

    /// <summary>Grows whenever the card's look may have changed; a view remembers it for <see cref="IsDirty"/>.</summary>
    public int dirtyCode { get; private set; }

    /// <summary>Cheap elements are drawn more often.</summary>
    public virtual int Weight => cost == 0 ? MAX_COST : (int)MathF.Ceiling((float)MAX_COST / cost);

    public bool IsLockedInAlbum => !IsNone() && cost != 0 && Prefs.GetInt(AlbumKey) == 0;

    public bool IsNew => Prefs.GetInt(AlbumKey) == CARD_UNUSED_VALUE;

    public bool IsSpecialOffer => isSpecialOffer && IsLockedInAlbum;

    public bool IsUnlockedByQuest => questLevelUnlocking >= 0 && Prefs.GetInt(QUEST_UNLOCK_KEY + name) != 0;

    // Card views ask for the state in every frame, so the key is built once.
    string AlbumKey => field ??= $"{ALBUM_UNLOCK_KEY}.{type}.{name}";

    public bool IsNone() => name == NoneName;

    public bool IsDirty(int code) => code != dirtyCode;

    /// <summary>False when it was not locked. The caller saves the preferences.</summary>
    public bool AlbumUnlock()
    {
        if (!IsLockedInAlbum) return false;
        SetAlbumState(CARD_UNUSED_VALUE);
        return true;
    }

    public void SetNotNew()
    {
        if (!IsLockedInAlbum) SetAlbumState(CARD_USED_VALUE);
    }

    public void SetIsSpecialOffer(bool isOffer)
    {
        if (IsLockedInAlbum) isSpecialOffer = isOffer;
    }

    public void SetFirstTimeVisible()
    {
        if (IsNew) firstVisibleTime = Time.Now;
    }

    /// <summary>True once, just after a new card was first shown, so that its entrance plays a single time.</summary>
    public bool IsFirstTimeVisible()
    {
        if (!IsNew || Time.Now - firstVisibleTime >= FirstVisibleSeconds) return false;
        firstVisibleTime = NeverVisible;
        return true;
    }

    void SetAlbumState(int state)
    {
        Prefs.SetInt(AlbumKey, state);
        dirtyCode++;
    }
}

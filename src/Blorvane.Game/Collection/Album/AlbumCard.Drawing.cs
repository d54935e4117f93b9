/*
 * Draws an album card from a catalogue element through Refresh, or from a coin prize through
 * SetCoins. Both look up the child components with Init, store Element and Coins, and then hand
 * the lock, tier and offer state to the Draw methods, which write it straight to the components.
 * Element has to be stored before DrawState runs, because the mystery mark depends on it. Refresh
 * also keeps the element's dirtyCode, which Step later checks to know when to draw again.
 */
using System.Globalization;
using ElemType = Blorvane.Game.Creation.CreateElement.ElemType;

namespace Blorvane.Game.Collection;

// What the card shows.
public sealed partial class AlbumCard
{
    const float LockedBottleAlpha = 0.5f, OutlineShade = 0.4f, LockedOutlineShade = 0.6f;

    Text AssetName = null!, AssetTypeTitle = null!;
    Image AssetImage = null!, TierImage = null!, TierImageBG = null!, ColorBottle = null!, CardBG = null!, CardFrame = null!;
    CanvasGroup CardOverlay = null!, GetNow = null!, GlowAfterGacha = null!, NewBadge = null!, ColorBottleCG = null!, CardShadow = null!;
    CanvasGroup MysteryMark = null!;
    Animator CardTransformAnim = null!;
    Sprite? BottleBackgroundSprite;
    bool ready;

    public void Refresh(CreateElement element)
    {
        Init();
        (Element, Coins, dirtyCode) = (element, 0, element.dirtyCode);
        // An element on offer can still be locked, yet it is drawn in full colour, with the GetNow
        // marker in place of the overlay.
        bool locked = element.IsLockedInAlbum && !element.IsSpecialOffer;
        AssetName.Value = GameUtils.ReplaceNewlinesWithSpaces(element.Label);
        DrawKind(element, locked);
        DrawTier(element.cost, locked);
        DrawState(locked, element.IsSpecialOffer, element.IsNew);
        if (CardTransformAnim.Node.ActiveInHierarchy) CardTransformAnim.SetTrigger(element.IsFirstTimeVisible() ? "Appear" : "Init");
    }

    public void SetCoins(int coinsCount)
    {
        Init();
        (Element, Coins) = (null, coinsCount);
        AssetName.Value = coinsCount.ToString(CultureInfo.InvariantCulture);
        (AssetImage.Sprite, AssetImage.Color) = (look.coinIcon, Color.White);
        // The card may have shown a colour before, and DrawKind, which would switch the bottle
        // off, does not run for coins.
        ColorBottleCG.Enable(false);
        SetHeader("Coins", look.coinsHeaderColor, locked: false);
        DrawTier(cost: 0, locked: false);
        DrawState(locked: false, isOffer: false, isNew: false);
        Show();
    }

    /// <summary>A card is drawn while its panel is still hidden, so it cannot wait to wake.</summary>
    void Init()
    {
        if (ready) return;
        ready = true;
        (AssetName, AssetTypeTitle) = (Node.Require<Text>("AssetName"), Node.Require<Text>("AssetTypeTitle"));
        (AssetImage, ColorBottle) = (Node.Require<Image>("AssetImage"), Node.Require<Image>("ColorBottle"));
        (TierImage, TierImageBG) = (Node.Require<Image>("TierImage"), Node.Require<Image>("TierImageBG"));
        (CardBG, CardFrame) = (Node.Require<Image>("CardBG"), Node.Require<Image>("CardFrame"));
        (CardOverlay, GetNow) = (Node.Require<CanvasGroup>("CardOverlay"), Node.Require<CanvasGroup>("GetNow"));
        (GlowAfterGacha, NewBadge) = (Node.Require<CanvasGroup>("GlowAfterGacha"), Node.Require<CanvasGroup>("NewBadge"));
        (ColorBottleCG, CardShadow) = (Node.Require<CanvasGroup>("ColorBottle"), Node.Require<CanvasGroup>("CardShadow"));
        MysteryMark = Node.Require<CanvasGroup>("MysteryMark");
        CardTransformAnim = Node.Require<Animator>("CardTransform");
        // Read before any drawing replaces the picture; DrawKind puts this sprite back behind the
        // bottle of each colour card.
        BottleBackgroundSprite = AssetImage.Sprite;
    }

    void DrawKind(CreateElement element, bool locked)
    {
        switch (element.Type)
        {
            case ElemType.proto: SetHeader("Slime", look.protoHeaderColor, locked); break;
            case ElemType.child: SetHeader("Decoration", look.decoHeaderColor, locked); break;
            case ElemType.color: SetHeader("Slime Color", look.colorHeaderColor, locked); break;
            // Any other kind leaves header, picture and bottle as they were, while Refresh still
            // goes on to tier and state.
            default: return;
        }

        // A colour's silhouette would say nothing, so a locked one only pales.
        var paint = element as CreateElementColor;
        AssetImage.Sprite = paint is null ? element.buttonImage : BottleBackgroundSprite;
        AssetImage.Color = locked && paint is null ? look.grayedImageColor : Color.White;
        ColorBottleCG.Enable(paint is not null);
        if (paint is not null) ColorBottle.Color = locked ? paint.buttonColor.WithAlpha(LockedBottleAlpha) : paint.buttonColor;
    }

    /// <summary>
    /// Badge background and card share the header colour, and the title's outline is a darker shade
    /// of it. With the default decoration colour (1, 0.1, 0.3) the outline is (0.4, 0.04, 0.12);
    /// locked, the default grey 0.5 gives 0.3.
    /// </summary>
    void SetHeader(string kind, Color kindColor, bool locked)
    {
        var color = CardBG.Color = TierImageBG.Color = locked ? look.lockedHeaderColor : kindColor;
        float shade = locked ? LockedOutlineShade : OutlineShade;
        AssetTypeTitle.Phrase = "Card Label " + kind;
        AssetTypeTitle.Style = AssetTypeTitle.Style with { Outline = new Color(color.R * shade, color.G * shade, color.B * shade) };
    }

    /// <summary>
    /// Takes the first tier whose MaxCost reaches the cost, so the tiers must be listed by rising
    /// MaxCost. With limits of 10 and 20, a cost of 10 gets the first, 11 the second, and 21 none,
    /// which leaves the frame and badge untouched.
    /// </summary>
    void DrawTier(int cost, bool locked)
    {
        if (look.tiers.FirstOrDefault(tier => tier.MaxCost >= cost) is not { } tier) return;
        // A locked card wears the frame of the lowest tier, but its disabled badge still comes
        // from its real one.
        var worn = locked ? look.tiers[0] : tier;
        (CardFrame.Sprite, TierImageBG.Sprite) = (worn.Frame, worn.BadgeBackground);
        TierImage.Sprite = locked ? tier.DisabledBadge : tier.Badge;
        AssetTypeTitle.Color = !locked && tier == look.tiers[^1] ? look.GoldenCardColor : Color.White;
    }

    void DrawState(bool locked, bool isOffer, bool isNew)
    {
        AssetName.Color = locked ? look.grayedAssetNameTextColor : look.assetNameTextColor;
        CardShadow.EnableAlpha(!locked);
        CardOverlay.Enable(locked);
        MysteryMark.EnableAlpha(locked && Element is CreateElementProto);
        GetNow.Enable(isOffer);
        GlowAfterGacha.EnableAlpha(isNew);
        NewBadge.EnableAlpha(isNew);
    }
}

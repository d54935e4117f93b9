namespace Blorvane.Game.Economy;

/// <summary>The screen on which a pack is opened: a chest, its two cards, and then the claim or the offer of a second pack.</summary>
public sealed partial class GachaOpenPanel : MustInit.Item
{
    Node OpenButton = null!, ClaimButton = null!, DoublePanel = null!, NoThanksButton = null!;
    Node QuestOverlayStart = null!, QuestOverlayOpen = null!, OpenDelayPanel = null!;
    Animator Chest = null!, CardTransform = null!;
    AlbumCard PrizeCard1 = null!, PrizeCard2 = null!;
    GachaSource source, sourceOwner;
    Action? closeAction;

    /// <summary>Coins won since the last claim. They are in the wallet already, but have yet to be seen flying there.</summary>
    int money;

    public static GachaOpenPanel Instance { get; private set; } = null!;

    public override void Init()
    {
        Instance = this;
        (OpenButton, ClaimButton) = (Node.Require("OpenButton"), Node.Require("ClaimButton"));
        (DoublePanel, NoThanksButton) = (Node.Require("DoublePanel"), Node.Require("NoThanksButton"));
        (QuestOverlayStart, QuestOverlayOpen) = (Node.Require("QuestOverlayStart"), Node.Require("QuestOverlayOpen"));
        OpenDelayPanel = Node.Require("OpenDelayPanel");
        (Chest, CardTransform) = (Node.Require<Animator>("Chest"), Node.Require<Animator>("CardTransform"));
        (PrizeCard1, PrizeCard2) = (FindCard("PrizeCard1"), FindCard("PrizeCard2"));
    }

    public void ShowFromGallery() => Show(GachaSource.Gallery);

    /// <param name="source">Where this pack is from.</param>
    /// <param name="sourceOwner">The feature that began the run of packs, if it is not the source.</param>
    /// <param name="closeAction">Runs after the claim, in place of opening the album.</param>
    public void Show(GachaSource source, GachaSource sourceOwner = GachaSource.None, Action? closeAction = null)
    {
        (this.source, this.closeAction) = (source, closeAction);
        this.sourceOwner = sourceOwner == GachaSource.None ? source : sourceOwner;

        // Shown afresh, so that the chest is closed again and no opening is still under way.
        Node.Hide();
        Slimer.Instance.DisableMainUI();
        Node.Show();
        OpenButton.Show();
        ClaimButton.Hide();
        DoublePanel.Hide();
        OpenDelayPanel.Hide();
        QuestOverlayStart.SetActive(this.sourceOwner == GachaSource.Quest);
        QuestOverlayOpen.Hide();
    }

    public void Open()
    {
        OpenButton.Hide();
        bool mayOfferDouble = MayOfferDouble();
        float maxDelay = RemoteConfigHelper.GetFloat("GachaOpenMaxDelay", 0);
        if (maxDelay < ShortestDelay) OpenAfterDelay(mayOfferDouble);
        else StartRoutine(OpenDelayCR(maxDelay, mayOfferDouble));
    }

    public void Claim()
    {
        SlimeGallery.Instance.UpdateAlbumIfChanged();
        PrizeCard1.Element?.SetFirstTimeVisible();
        PrizeCard2.Element?.SetFirstTimeVisible();
        (closeAction ?? ShowPrizeInAlbum)();
        if (money > 0)
        {
            AudioManager.Instance.Play("BuyDIYElement");
            CoinCollector.Instance.Fly(ClaimButton.ActiveInHierarchy ? ClaimButton : NoThanksButton, money);
        }
        money = 0;
        Node.Hide();
        if (sourceOwner != GachaSource.Quest) GachaInfoPanel.Instance.Show();
    }

    AlbumCard FindCard(string name)
    {
        var card = Node.Require<AlbumCard>(name);
        card.SetAsZoomed();
        card.DisableGlow();
        return card;
    }

    void OpenAfterDelay(bool mayOfferDouble)
    {
        bool cardsWereLeft = CreateData.Instance.AnythingLeftInAlbum();
        var (first, second) = Rng.Value < 0.5f ? (PrizeCard1, PrizeCard2) : (PrizeCard2, PrizeCard1);
        GachaManager.Instance.GachaOpened(first, second, source);
        money += first.Coins + second.Coins;
        if (GachaManager.Instance.openedGachas == 1) Slimer.Instance.OnBoardComplete();
        bool cardsAreLeft = CreateData.Instance.AnythingLeftInAlbum();
        if (cardsWereLeft && !cardsAreLeft) Slimer.AnalyticsEvent("UnlockedAlbum");

        QuestOverlayStart.Hide();
        QuestOverlayOpen.SetActive(sourceOwner == GachaSource.Quest);
        (mayOfferDouble && cardsAreLeft && IsDoubleAdAvailable ? DoublePanel : ClaimButton).Show();
        StartRoutine(RevealCR());
    }

    IEnumerable<Wait> RevealCR()
    {
        yield return Wait.Frames(2);
        Chest.SetTrigger("ChestOpen");
        CardTransform.SetTrigger("CardReveal");
    }

    /// <summary>Of two new cards, the album scrolls to the one that is more than a colour.</summary>
    void ShowPrizeInAlbum()
    {
        var (left, right) = (PrizeCard1.Element, PrizeCard2.Element);
        var best = left is null || right?.Type is CreateElement.ElemType.proto or CreateElement.ElemType.child ? right : left;
        if (best is not null) SlimeGallery.Instance.ScrollToAlbumCard(best);
        Slimer.Instance.ShowSlimeSelection();
    }
}

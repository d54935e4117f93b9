/*
 * Runs the panel that unlocks an offered card in return for an advertisement. Show fills the card
 * and opens the panel, Step keeps the button in line with whether an advertisement is available,
 * and Get plays it. Only its success callback reaches Grant, which unlocks the element, saves and
 * updates the album; an error or a skip just closes the panel.
 */
namespace Blorvane.Game.Collection;

/// <summary>The album's daily offers, and the panel in which one of them is unlocked for a rewarded advertisement.</summary>
public sealed partial class AlbumCardSpecialOffer : MustInit.Item
{
    const float VerifySeconds = 1;

    AlbumCard card = null!;
    Node Loading = null!;
    Button GetButton = null!;
    float lastVerifyTime;

    public static AlbumCardSpecialOffer Instance { get; private set; } = null!;

    public override void Init()
    {
        Instance = this;
        (card, Loading, GetButton) = (Node.Require<AlbumCard>("Card"), Node.Require("Loading"), Node.Require<Button>("GetButton"));
    }

    public void Show(CreateElement element)
    {
        card.Set(element);
        // Must follow Set, whose redraw turns the GetNow marker on again for an offered element.
        card.SetAsZoomed();
        VerifyAdReady();
        Node.Show();
        AudioManager.Instance.Play("CardOfferOpen");
    }

    public void Hide() => Node.Hide();

    public void Get()
    {
        // Held in a local, so the callback grants this element whatever the card shows by then.
        var element = card.Element!;
        AdManager.Instance.ShowIfAvailable(AdFlow.CardSpecialOffer, () => Grant(element), actionError: Hide, actionSkip: Hide);
    }

    protected override void Step()
    {
        if (Time.Now - lastVerifyTime > VerifySeconds && !AdManager.Instance.IsPlayingAd) VerifyAdReady();
    }

    void VerifyAdReady()
    {
        lastVerifyTime = Time.Now;
        GetButton.Interactable = AdManager.Instance.IsAvailable(AdFlow.CardSpecialOffer);
        Loading.SetActive(!GetButton.Interactable);
    }

    void Grant(CreateElement element)
    {
        element.AlbumUnlock();
        Prefs.Save();
        SlimeGallery.Instance.UpdateAlbumIfChanged();
        element.SetFirstTimeVisible();
        SlimeGallery.Instance.ScrollToAlbumCard(element);
        AudioManager.Instance.Play("Reward");
        SlimeCreator.Instance.UpdateElements(element);
        Hide();
    }
}

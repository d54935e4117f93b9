using ElemType = Blorvane.Game.Creation.CreateElement.ElemType;

namespace Blorvane.Game.Collection;

/// <summary>The card of a catalogue element, or of a prize of coins. It redraws itself when its element is unlocked or used.</summary>
public sealed partial class AlbumCard(CardLook look) : Component
{
    /// <summary>What a tap does: enlarge the card, or pick its element in the creation screen.</summary>
    public enum Mode { Album, Create }

    int dirtyCode = -1;

    public Mode mode { get; set; }

    /// <summary>None on a coin card.</summary>
    public CreateElement? Element { get; private set; }

    public int Coins { get; private set; }

    public void Set(CreateElement element)
    {
        Show();
        Refresh(element);
    }

    public void Unset()
    {
        Element = null;
        Hide();
    }

    public void Show() => Node.Require<CanvasGroup>().EnableAlpha(true);

    public void Hide() => Node.Require<CanvasGroup>().EnableAlpha(false);

    /// <summary>For a card inside an overlay: it wears no lock and no offer marker, and takes no taps.</summary>
    public void SetAsZoomed()
    {
        Init();
        CardOverlay.Enable(false);
        GetNow.Enable(false);
        Node.Require<Button>().Enabled = false;
    }

    /// <summary>For a card that is shown as a prize, and so is plainly new.</summary>
    public void DisableGlow()
    {
        Init();
        GlowAfterGacha.Node.Hide();
        NewBadge.Node.Hide();
    }

    /// <summary>The card's tap.</summary>
    public void Zoom()
    {
        if (Element is not { } element) return;
        if (element.IsSpecialOffer) AlbumCardSpecialOffer.Instance.Show(element);
        else if (element.IsLockedInAlbum) ExplainLock(element);
        else Use(element);
    }

    /// <summary>Sends an event about an element, with its kind and name.</summary>
    internal static void Report(string name, CreateElement element, Dictionary<string, object>? more = null) =>
        Slimer.AnalyticsEvent(name, new(more ?? []) { ["type"] = element.Type.ToString(), ["name"] = element.name });

    protected override void Step()
    {
        if (Element is not null && Element.IsDirty(dirtyCode)) Refresh(Element);
    }

    static void Pick(CreateElement element)
    {
        switch (element.Type)
        {
            case ElemType.proto:
                SlimeCreator.Instance.OnCreateProto((CreateElementProto)element);
                break;
            case ElemType.child:
                SlimeCreator.Instance.OnCreateChildren((CreateElementDeco)element);
                break;
            case ElemType.color:
                SlimeCreator.Instance.OnCreateColor((CreateElementColor)element);
                break;
            default: throw new InvalidOperationException("Invalid createElement type: " + element.Type);
        }
    }

    void ExplainLock(CreateElement element)
    {
        Slimer.Instance.ShowNotification(Loc.Get("Get new items by opening packs"), supportRichText: false, look.packIcon);
        CardTransformAnim.SetTrigger("Click");
        bool canBuyGacha = Economics.Instance.Credits >= Economics.Instance.GachaPrice;
        Report("AlbumCardLockedClick", element, new() { ["canBuyGacha"] = canBuyGacha.ToString() });
    }

    void Use(CreateElement element)
    {
        element.SetNotNew();
        if (mode == Mode.Create) Pick(element);
        else AlbumCardZoom.Instance.ZoomIn(this);
    }
}

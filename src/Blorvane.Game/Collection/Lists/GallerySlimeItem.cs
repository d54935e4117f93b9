namespace Blorvane.Game.Collection;

/// <summary>One slime on a shelf of the gallery.</summary>
public sealed class GallerySlimeItem(Sprite[] lids) : Component
{
    Image slimeImage = null!, lid = null!;
    Text text = null!;
    CanvasGroup main = null!, deleteBtn = null!, label = null!, giftIndicator = null!;

    public SlimeUIElement elem { get; private set; }

    public void CopyParams(SlimeUIElement e)
    {
        elem = e;
        Node.Name = $"{nameof(GallerySlimeItem)}.{e.name}";
        main.Enable(true);
        slimeImage.Texture = e.texture;
        text.Value = e.localizedLabel;
        label.Enable(e.localizedLabel != "");
        deleteBtn.Enable(e.IsDeleteable);
        giftIndicator.Enable(!e.isLocal);

        // The label is left out, so that a slime keeps its lid when it is renamed.
        lid.Sprite = lids[e.name.Split('@')[0].Sum(letter => letter) % lids.Length];
    }

    public void Hide() => main.Enable(false);

    public void OnSelect() => elem.OnSelect();

    public void OnDelete() => elem.OnDelete();

    protected override void Wake()
    {
        (slimeImage, lid, text) = (Node.Require<Image>("SlimeImage"), Node.Require<Image>("Lid"), Node.Require<Text>("SlimeLabel"));
        (main, label) = (Node.Require<CanvasGroup>(), Node.Require<CanvasGroup>("LabelPlate"));
        (deleteBtn, giftIndicator) = (Node.Require<CanvasGroup>("DeleteButton"), Node.Require<CanvasGroup>("GiftIndicator"));
    }
}

/// <summary>A hidden slime, listed by its name for developers.</summary>
public sealed class GallerySlimeEditorItem : Component
{
    SlimeUIElement elem;

    public void SetElement(SlimeUIElement e)
    {
        elem = e;
        Node.GetInChildren<Text>()!.Value = e.name;
        Node.Show();
    }

    public void OnSelect() => elem.OnSelect();
}

namespace Blorvane.Game.Creation;

/// <summary>The colour panel's picture of a decoration, which takes on each colour set that the player tries.</summary>
public sealed class DecoPreview : Component
{
    const float FadeSeconds = 0.5f, ChildScaleRange = 5;

    readonly List<(Image Picture, int Layer)> tinted = [];
    CreateElementDecoColor? fadeTarget;
    float fadeStart;

    /// <summary>Pieces of this <see cref="DecoElement.childScale"/> or less are shown at <see cref="SmallestScale"/>.</summary>
    public float SmallestChildScale { get; set; } = 0.8f;

    public float SmallestScale { get; set; } = 0.375f;

    /// <summary>Gives each shape a shadowless twin, and over that a layer for the details that keep their colours and one of light.</summary>
    public static void PrepareDecoPreviews(Node main)
    {
        foreach (var outer in main.Require("PreviewDecos").Children)
        {
            var inner = outer.Clone(outer);
            (inner.LocalPosition, inner.LocalRotation, inner.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            inner.Get<DropShadow>()?.Enabled = false;
            var sheen = inner.Clone(outer);
            sheen.Name = "Sheen";
            CreateSecondaryDeco(inner);
        }
    }

    public static void GetMaterialAttributes(Material? material, out Texture? texture, out Color color) =>
        (texture, color) = (material?.MainTexture, material?.Color.WithAlpha(1) ?? Color.Clear);

    /// <summary>Shows the pieces, still unseen until a set is chosen, and paints the decoration's own colours on their button.</summary>
    public void Show(CreateElementDeco element, DecoElement deco, CreateElementButton ownColours)
    {
        tinted.Clear();
        fadeTarget = null;
        for (int i = 0; i < CreateElementButton.Layers; i++)
        {
            GetMaterialAttributes(deco.childMaterials?.ElementAtOrDefault(i), out var texture, out var colour);
            if (element.childAutoColor && colour.A > 0) colour = Color.White;
            ownColours.DecoColor.colors[i] = colour;
            foreach (var shape in GameUtils.FindDeepChildren(Node.Require("Preview"), "D" + i)) ShowLayer(shape, i, deco, texture, colour);
            foreach (var bead in GameUtils.FindDeepChildren(Node, "LetterIcon" + i)) Tint(bead, i, Color.White);
        }
        ownColours.SetDecoColorData(ownColours.DecoColor, "");
    }

    /// <summary>Clicks, and marks the button as the chosen one of its strip.</summary>
    public void Select(CreateElementButton colorButton)
    {
        Node.Require<AudioSource>().Play();
        foreach (var sibling in colorButton.Node.Parent!.Children) sibling.Find("Selector")?.SetActive(sibling == colorButton.Node);
    }

    /// <summary>Fades the pieces from whatever tints they have to the set's colours.</summary>
    public void ChangeChildColorGrad(CreateElementDecoColor decoColor) => (fadeTarget, fadeStart) = (decoColor, Time.Now);

    protected override void Step()
    {
        if (fadeTarget is null) return;
        float done = (Time.Now - fadeStart) / FadeSeconds;
        foreach (var (picture, layer) in tinted) picture.Color = Color.Lerp(picture.Color, fadeTarget.colors[layer], done * done);
        if (done >= 1) fadeTarget = null;
    }

    static void CreateSecondaryDeco(Node inner) => inner.Clone(inner).Name = "DC";

    void ShowLayer(Node shape, int layer, DecoElement deco, Texture? texture, Color colour)
    {
        if (GameUtils.FindChildByName(shape, shape.Name) is not null)
            shape.LocalScale = new Vector3(Maths.Lerp(SmallestScale, 1, (deco.childScale - SmallestChildScale) / ChildScaleRange));
        shape.Require<Image>().Texture = texture;
        shape.SetActive(texture is not null);
        Tint(shape, layer, colour.WithAlpha(0));
        if (GameUtils.FindChildByName(shape, "Sheen")?.Require<Image>() is { } sheen)
        {
            sheen.Texture = PieceSheen.Of(deco.childMaterials?.ElementAtOrDefault(layer));
            sheen.Node.SetActive(sheen.Texture is not null);
        }

        if (GameUtils.FindChildByName(shape, "DC")?.Require<Image>() is not { } details) return;
        GetMaterialAttributes(deco.childMaterials2?.ElementAtOrDefault(layer), out var detailTexture, out var detailColour);
        (details.Texture, details.Color) = (detailTexture, detailColour);
        details.Node.SetActive(detailTexture is not null);
    }

    void Tint(Node node, int layer, Color start)
    {
        var picture = node.Require<Image>();
        picture.Color = start;
        tinted.Add((picture, layer));
    }
}

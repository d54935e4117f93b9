namespace Blorvane.Scene.Gifts;

/// <summary>The gift box. Paper and ribbon are drawn in white, for the game to tint, and their shine lies over them.</summary>
static class GiftBoxLayout
{
    public static readonly Color Paper = Color.Hex("#e6d6ff"), Ribbon = Color.Hex("#fff0b3");

    /// <summary>Room for a closed box, which stands on its bottom edge.</summary>
    public const float Width = 400, Height = 460;

    const float BodyWidth = 340, BodyHeight = 280, LidHeight = 240;

    /// <summary>A closed box. Its "GiftLid" and its "GiftBody" can move apart; what is inside stands behind both.</summary>
    public static Node Box(params ReadOnlySpan<Node> inside) =>
        Group("GiftBox",
        [
            .. inside,
            Layers("GiftBody", "box", "band", "Bottom", BodyWidth, BodyHeight).At(Anchor.Bottom, y: BodyHeight / 2),
            Layers("GiftLid", "lid", "bow", "Top", Width, LidHeight).At(Anchor.Top, y: -LidHeight / 2),
        ])
        .Sized(Width, Height).Pinned(Anchor.Bottom);

    /// <summary>A box that rocks on its base, as if something inside wanted out.</summary>
    public static Node Restless(float secondsPerRock) =>
        Group("Restless",
            Box().WhenShown(
                Turn(-3.5f, to: 3.5f, secondsPerRock, EaseFunc.SineEaseInOut).BackAndForth(),
                Move(Vector2.Zero, to: new(0, 12), secondsPerRock / 2, EaseFunc.SineEaseInOut).BackAndForth().Of("GiftLid")))
        .Sized(Width, Height);

    public static Node Shadow() => Shape("Shadow", Surfaces.Glow(), BodyWidth + 20, 26).At(Anchor.Bottom, y: 6).Tinted(Palette.Ink.WithAlpha(0.3f));

    static Node Layers(string name, string paper, string ribbon, string end, float width, float height) =>
        Group(name,
            Picture("BoxImage" + end, "gifts/" + paper, width, height).Tinted(Paper),
            Picture("PaperShine", $"gifts/{paper}-shine", width, height),
            Picture("RibbonImage" + end, "gifts/" + ribbon, width, height).Tinted(Ribbon),
            Picture("RibbonShine", $"gifts/{ribbon}-shine", width, height))
        .Sized(width, height);
}

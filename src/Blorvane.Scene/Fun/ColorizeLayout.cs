/*
 * Builds the colouring panel as a tree of nodes: back button, done button and paint box in one
 * group, with the leave dialog beside it. No state is kept here; a tap looks up the ColorizeSlime
 * on the slime and calls it. Back merely puts the finger away and opens the dialog, and OnCancel
 * runs once leaving is confirmed there.
 */
using static Blorvane.Scene.Fun.FunLayout;

namespace Blorvane.Scene.Fun;

/// <summary>Colouring: a box of paints at the bottom, which fades away while the finger paints.</summary>
public static class ColorizeLayout
{
    const float PaintSide = 70;
    const int PaintsAcross = 7;

    /// <summary>The slime's pattern is bright, so only a paint with a value well under one half comes out dark.</summary>
    static readonly (string Name, string Hex)[] Paints =
    [
        ("ColorBtnDefault", "#ff6eb8"), ("ColorBtnRed", "#f5333a"), ("ColorBtnOrange", "#ff9126"), ("ColorBtnYellow", "#ffde2e"),
        ("ColorBtnLime", "#a4ed32"), ("ColorBtnGreen", "#33e070"), ("ColorBtnTurquoise", "#2be0d1"), ("ColorBtnSky", "#73ceff"),
        ("ColorBtnBlue", "#4777ff"), ("ColorBtnPurple", "#b061ff"), ("ColorBtnBrown", "#59331c"), ("ColorBtnInk", "#231438"),
        ("ColorBtnWhite", "#ffffff"),
    ];

    static ColorizeSlime Painting => Activity<ColorizeSlime>();

    public static Node Build()
    {
        // Held in a local because AskToLeave must show this same node.
        var leave = LeaveDialog("CancelPanel", "ColorizeLeave", () => Painting.OnCancel());
        return Panel("ColorizePanel",
            Panel("StartPanel",
                ClearOfBanner(
                    BackButton("ColorizeCancelButton", AskToLeave),
                    DoneButton("ColorizeDoneButton", () => Painting.OnDone()),
                    PaintBox()))
            .Grouped(),
            leave);

        void AskToLeave()
        {
            FingerPanel.Instance.Hide();
            leave.Show();
        }
    }

    static Node PaintBox()
    {
        var rainbow = Paint("ColorRainbow", "#ff2e2e", Picture("Wheel", "fun/rainbow", PaintSide + 2));
        // Thirteen named paints and the rainbow make fourteen, two full rows of seven. A row is 7
        // * 70 + 6 * 13 = 568 wide, which fits the card's 612; another paint would start a third
        // row.
        var paints = Group("Paints", [.. Paints.Select(paint => Paint(paint.Name, paint.Hex)), rainbow])
            .With(new GridLayout(PaintsAcross, new(PaintSide)) { Spacing = new(13) });
        // At 86 across, the ring stands 8 out from a paint on either side, within the 13 between
        // neighbours.
        var selector = Shape("ColorSelector", Surfaces.Ring(width: 5), PaintSide + 16, PaintSide + 16).Tinted(Palette.Ink).Pulsing(1.05f);
        rainbow.Add(selector);
        return Card("PaintBox", 612, 202, paints.At(0, 4)).Pinned(Anchor.Bottom, y: 16).SlidingIn(0, -200);
    }

    static Node Paint(string name, string hex, params ReadOnlySpan<Node> face) =>
        Shape(name, Surfaces.Flat(), PaintSide, PaintSide).Tinted(Color.Hex(hex)).Add(face).Add(Panel("Gloss").Backed(Surfaces.Gloss()))
            .Tappable(button => Painting.OnChangeColor(button.Node.Require<Image>()), sound: "ElemSelect");
}

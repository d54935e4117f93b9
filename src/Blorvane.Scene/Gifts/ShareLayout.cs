/*
 * Builds a studio canvas that composes the share picture, a dialog with a framed place for a
 * picture, and a button and dialog that promote another game. The studio starts hidden and sits on
 * the Cutout layer, apart from the dialogs. Taps are passed to Slimer, which is looked up at the
 * time of the tap.
 */
namespace Blorvane.Scene.Gifts;

/// <summary>The picture of the slime in its jar, the dialog that offers it, and the word about the maker's other game.</summary>
public static class ShareLayout
{
    /// <summary>
    /// The card around the photo measures 428 by 438. With the window raised by 5, that leaves a
    /// border of 14 at the top and sides and 24 at the foot.
    /// </summary>
    const float PhotoSide = 400;

    /// <summary>A square canvas that only the share picture's camera sees.</summary>
    public static Node Studio() =>
        new Node("RecordCutoutCanvas") { Layer = Layers.IndexOf("Cutout") }.With(new Canvas()).Add(
            Panel("CreateRecordPanel",
                Picture("Rays", "rays", 900).At(0, 30),
                Shape("Shadow", Surfaces.Glow(), 380, 28).At(0, -204).Tinted(Palette.Ink.WithAlpha(0.3f)),
                JarSlot("CanisterHolder", height: 490).At(0, 42),
                Twinkle(-250, 210, 70), Twinkle(246, 130, 54), Twinkle(-262, -30, 44), Twinkle(214, 250, 36),
                Picture("Tiko", "tiko-happy", 170).At(228, -196),
                Picture("Logo", "logo", 300, 130).At(-140, -246).Turned(3))
            .Backed(Surfaces.Wallpaper(Tone.Primary)).Hidden());

    /// <summary>
    /// Widgets must be named in the call, for a bare Dialog would mean this method itself, which
    /// takes no arguments. CreateShareImage is built without a picture and has to be given one
    /// before there is anything to see in the frame.
    /// </summary>
    public static Node Dialog() =>
        Widgets.Dialog("ShareCanisterPanel",
            Title("Show it off!"),
            Shape("Photo", Surfaces.Card(30), PhotoSide + 28, PhotoSide + 38).Turned(-2.5f)
                .Add(Group("Window", Picture("CreateShareImage", null, PhotoSide)).Sized(PhotoSide).At(0, 5).Masked(20))
                .WhenShown(Scale(1.2f, to: 1, seconds: 0.4f, EaseFunc.BackEaseOut), Turn(10, to: 0, seconds: 0.4f), Sound("Shutter")),
            Paragraph("ShareOnboardMessage", "ShareOnboardPanel"),
            Button("ShareButton", "Share", Tone.Go, _ => Slimer.Instance.OnShareRecording("Picture"), "share", width: 340))
        .Toned(Tone.Go).Closable(_ => Slimer.Instance.OnShareClose(), "ShareCanisterCloseButton");

    /// <summary>
    /// The badge is 104 wide at a scale of 0.8, about 83, and so just fits the button's 84.
    /// </summary>
    public static Node PromotionButton() =>
        Shape("OpenPudlowButton", Surfaces.Card(Surfaces.Round), 84, 88).Add(
            Picture("Pudlow", "gifts/pudlow", 68).At(0, 8).Wobbling(),
            Badge("AdMark", "Ad", Tone.Plain, width: 104).At(Anchor.Bottom).Scaled(0.8f))
        .Tappable(_ => Slimer.Instance.OpenPudlowPopup());

    public static Node Promotion() =>
        Widgets.Dialog("OpenPudlowPanel",
            Title("Meet Pudlow!"),
            Group("Art", Rays(380), Picture("Pudlow", "gifts/pudlow", 250).Wobbling(), Sparkles(360, 220)).Sized(250),
            Paragraph("PudlowMessage"),
            Row(
                Button("LaterButton", "Later", Tone.Calm, CloseDialog),
                Button("OpenPudlowLinkButton", "Take a look", Tone.Go, button =>
                {
                    // Both answers close the dialog; this one does so before it opens the link.
                    CloseDialog(button);
                    Slimer.Instance.OpenPudlowLink();
                })))
        .Toned(Tone.Sunny);

    static Node Twinkle(float x, float y, float side) => Picture("Twinkle", "particles/sparkle", side).At(x, y);
}

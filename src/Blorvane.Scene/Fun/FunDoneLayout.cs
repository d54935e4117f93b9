/*
 * Builds the page that shows a finished picture, and separately the canvas with the logo. The page
 * carries its own FunDonePanel component and starts hidden. Its buttons reach that component
 * through Instance at the moment of the tap, so building the tree does not need it to be ready.
 * Two buttons keep the picture, as wallpaper or saved, and two share it through OnShare with a
 * different type.
 */
using static Blorvane.Scene.Fun.FunLayout;

namespace Blorvane.Scene.Fun;

/// <summary>The finished picture in a frame, what can be done with it, and the watermark that its copies carry.</summary>
public static class FunDoneLayout
{
    const float FrameWidth = 14;

    static FunDonePanel Result => FunDonePanel.Instance;

    public static Node Build() =>
        Page("FunDonePanel", Tone.Calm,
            Rays(1000, Color.White).At(0, 50),
            ClearOfBanner(
                Panel("Easel", Frame()).Fill(new Insets(70, 150, 70, 236)),
                Label("Title", "FunResult", TextStyles.Outlined(46), 420, 100).At(Anchor.Top, 0, -62).SpringingIn(),
                BackButton("FunDoneCloseButton", () => Result.OnClose()),
                Row("Products",
                    Product("WallpaperButton", "wallpaper", "FunWallpaper", Tone.Magic, () => Result.OnSetWallpaper()),
                    Product("SaveButton", "save", "Save", Tone.Go, () => Result.OnSave()),
                    Share("FunShareButton", "share", "Share"),
                    Share("iMessageButton", "mail", "iMessage"))
                .Spaced(14).At(Anchor.Bottom, 0, 110).SlidingIn(0, -160)),
            Confetti().At(Anchor.Middle, 0, -80))
        .With(new FunDonePanel()).Sounding("Shutter").Hidden();

    /// <summary>A canvas of its own, on a layer that pictures of the slime include.</summary>
    public static Node Watermark() =>
        new Node("FunWatermarkCanvas") { Layer = Layers.Define("FunWatermark") }.With(new Canvas())
            .Add(Picture("Logo", "logo", 252, 86).Pinned(Anchor.BottomRight, -20, 22));

    /// <summary>
    /// The mount lies behind the window and has negative insets, so it sticks out 14 on three sides
    /// and 14 + 9 = 23 below. PaintingImage starts without a picture and fills the window, whose
    /// mask clips it.
    /// </summary>
    static Node Frame() =>
        Group("Frame",
            Panel("Mount").Fill(new Insets(-FrameWidth, -FrameWidth, -FrameWidth, -FrameWidth - 9)).Backed(Surfaces.Card(30)),
            Panel("Window", Picture("PaintingImage", null, 0).Fill()).Masked(18),
            Picture("Tiko", "tiko-happy", 150).At(Anchor.BottomRight, 8, 44).Wobbling())
        .With(new AspectFitter())
        .WhenShown(Scale(1.7f, to: 1, seconds: 0.5f, EaseFunc.BackEaseOut), Turn(0, to: -2.5f, seconds: 0.5f));

    static Node Product(string name, string icon, string phrase, Tone tone, Action onTap) =>
        Shape(name, Surfaces.Candy(tone, 38), 190, 152).Add(
            Icon(icon, 66, tone).At(0, 26),
            Label("Text", phrase, TextStyles.On(tone, 26) with { Wraps = false }, 166, 44).At(0, -36))
        .Tappable(_ => onTap());

    /// <summary>
    /// Both share buttons read the same phrase; shareType is what tells them apart in OnShare, and
    /// the tag sets the pair off from wallpaper and save.
    /// </summary>
    static Node Share(string name, string icon, string shareType) =>
        Product(name, icon, "FunShare", Tone.Primary, () => Result.OnShare(shareType)).Set(button => button.Tag = "Social");
}

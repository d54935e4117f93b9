namespace Blorvane.Scene.App;

/// <summary>The two ways on from the slime: making a new one, and going home to the gallery.</summary>
public static class MenuLayout
{
    /// <summary>How much of the bottom of a main screen the create button takes. A list leaves this much room after its end.</summary>
    public const float Height = 150;

    const float CreateWidth = 300, CreateHeight = 100;

    public static Node MainMenu() =>
        Group("MainMenu",
            Shape("MainMenuBG", Surfaces.Glow(blur: 16), CreateWidth + 16, CreateHeight + 12)
                .Tinted(Color.White.WithAlpha(0.55f)).SpringingIn(),
            CreateButton())
        .Across(Anchor.Bottom, Height).With(new ResizeBySafeAreaBottom(resizeTop: true));

    public static Node BackPanel() =>
        Group("BackPanel",
            IconButton("HomeButton", "home", Tone.Calm, _ => Slimer.Instance.OnClickSlimeSelection(), side: 88)
                .At(Anchor.Left, 62).SpringingIn().Add(Group("FingerPos").At(14, -26)))
        .Across(Anchor.Top, 120).With(new ResizeBySafeAreaTop(resizeBottom: true));

    static Node CreateButton()
    {
        var face = Shape("Image", Surfaces.Candy(Tone.Primary), CreateWidth, CreateHeight)
            .Add(Row(Icon("wand", 52, Tone.Primary), Word("Text", "Create", TextStyles.On(Tone.Primary, 40)))
                .Spaced(12).At(0, 4).Shrinking(22))
            .On("isPulsating", Scale(1, to: 1.09f, seconds: 0.55f, EaseFunc.SineEaseInOut).BackAndForth());
        return Group("MainCreateBtn", face, Group("FingerPos").At(70, 34)).Sized(CreateWidth, CreateHeight)
            .Tappable(_ => Slimer.Instance.OnCreateStart()).SpringingIn();
    }
}

/*
 * Lays out the about dialog and the gear button that opens it. Opener's button finds the dialog on
 * GameUtils.canvas by the name "AboutPanel", so that name must match the one given in Build. Build
 * makes a single AboutPanel component, passes it to the helpers whose controls call it, and
 * attaches it to the finished dialog.
 */
namespace Blorvane.Scene.Services;

/// <summary>The about panel, and its button in the corner of the gallery.</summary>
public static class AboutLayout
{
    const float Width = 488;

    /// <summary>
    /// Two cells of 238 and the grid's gap of 12 make 488, the same as Width, so the grid lines up
    /// with the vibration switch.
    /// </summary>
    static readonly Vector2 languageCell = new(238, 72);

    public static Node Opener() =>
        Group("AboutButtonPanel",
            IconButton("AboutButton", "gear", Tone.Plain, _ => GameUtils.canvas.Require("AboutPanel").Show(), side: 66)
                .At(Anchor.Left, 56, 1).SpringingIn())
        .Across(Anchor.Top, InfoBarLayout.Height).With(new ResizeBySafeAreaTop(resizeBottom: true)).Hidden();

    public static Node Build()
    {
        // Created before the tree because the handlers below capture it; the closing With must
        // attach this same instance.
        var about = new AboutPanel();
        return Dialog("AboutPanel",
            Title("About the game"),
            Row(
                Picture("Tiko", "tiko-happy", 140).Wobbling(),
                Column(
                    Picture("Logo", "logo", 300, 104),
                    Label("VersionNumber", "Version: {VERSION}", TextStyles.Plain(23), 300, 32).Tinted(Palette.SoftInk)).Spaced(0))
            .Spaced(10),
            Languages(about),
            VibrationSwitch(about),
            Button("InstagramLink", "Follow us", Tone.Primary, _ => about.OpenInstagram(), icon: "heart", width: 340, height: 78),
            Column(SmallPrint("DeviceIdTitle", "Device ID"), SmallPrint("DeviceId", "")).Spaced(0))
        .Toned(Tone.Calm).Closable().With(about);
    }

    /// <summary>Each in its own words, so that a player who cannot read the panel still finds theirs.</summary>
    static Node Languages(AboutPanel about) =>
        Column("LanguagePanel",
            Grid("LanguageSelectionButtons", 2, languageCell,
                Group("Heading", Row(Icon("globe", 42), Word("Text", "Language", TextStyles.Bold(28))).Spaced(10).Shrinking(6)).Sized(languageCell.X, languageCell.Y),
                Language(about, Loc.English, "English"),
                Language(about, "Spanish", "Español"),
                Language(about, "French", "Français"),
                Language(about, "Portuguese", "Português"),
                Language(about, "Russian", "Русский"),
                Language(about, "Japanese", "日本語"),
                Language(about, "ChineseSimplified", "简体中文"))
            .Set<GridLayout>(grid => grid.Spacing = new(12)));

    /// <summary>
    /// name becomes the node's name, while ownName is what the player reads on both faces.
    /// </summary>
    static Node Language(AboutPanel about, string name, string ownName)
    {
        Node Face(string faceName, Tone tone) =>
            Panel(faceName, Label("Text", "", TextStyles.On(tone, 27)).Fill(new Insets(20, 4, 20, 10)).Set<Text>(text => text.Value = ownName))
            .Backed(Surfaces.Candy(tone, 26));

        // Sits on the Chosen face, so it comes and goes with that face. Half of it is 19 by 20, so
        // with its centre at -12, -10 it juts 7 units past the right edge and 10 past the top.
        var tick = Shape("Tick", Surfaces.Candy(Tone.Sunny), 38, 40).Add(Icon("check", 26, Tone.Sunny).At(0, 2)).At(Anchor.TopRight, -12, -10);
        var button = Group(name, Face("Plain", Tone.Plain), Face("Chosen", Tone.Go).Add(tick.SpringingIn())).Sized(languageCell.X, languageCell.Y);
        // The Toggle is looked up when the handler runs, not while the button is still being
        // built.
        return button.Toggling("Chosen", _ => about.ChangeLang(button.Require<Toggle>()));
    }

    /// <summary>
    /// Both levers lie in one place, 18 to 122 units from the right edge; the label's right margin
    /// of 132 keeps its words 10 clear of them.
    /// </summary>
    static Node VibrationSwitch(AboutPanel about) =>
        Shape("VibrationToggle", Surfaces.Well(28), Width, 84).Add(
            Icon("vibrate", 46).At(Anchor.Left, 46),
            Label("Label", "", TextStyles.Bold(25) with { Align = TextAlign.Left }).Fill(new Insets(84, 8, 132, 8)),
            Lever("On", Tone.Go, knobX: 24),
            Lever("Off", Tone.Muted, knobX: -24))
        .Toggling("Off", about.OnVibrationToggle);

    /// <summary>
    /// The flat surface is white, so the tint gives it the tone's face colour. The knob is a child
    /// with its own surface, moved 24 units to either side of the middle.
    /// </summary>
    static Node Lever(string name, Tone tone, float knobX) =>
        Shape(name, Surfaces.Flat(), 104, 56).Tinted(tone.Face).At(Anchor.Right, -70)
            .Add(Shape("Knob", Surfaces.Candy(Tone.Plain), 44, 46).At(knobX, 1));

    static Node SmallPrint(string name, string phrase) => Label(name, phrase, TextStyles.Plain(18), Width, 26).Tinted(Palette.SoftInk);
}

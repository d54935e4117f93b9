namespace Blorvane.Scene.Theme;

public static partial class Widgets
{
    /// <summary>
    /// A phrase that shrinks to fit its rectangle: white in an outlined style, else ink. With an empty phrase the game supplies the words.
    /// </summary>
    public static Node Label(string name, string phrase, TextStyle style, float width = 400, float height = 50) =>
        Group(name).Sized(width, height).With(new Text(style) { Phrase = phrase, Color = style.Outline is null ? Palette.Ink : Color.White });

    /// <summary>A dialog's heading, on its band of slime.</summary>
    public static Node Title(string phrase, string name = "Title") =>
        Group("TitleBand", Label(name, phrase, TitleStyle(Tone.Primary)).Across(Anchor.Top, 84, sideMargin: 16)).Sized(0, 112).Stretching();

    /// <summary>Running text in a column: as wide as the column, and as tall as it needs.</summary>
    public static Node Paragraph(string phrase, string name = "Message", TextStyle? style = null) =>
        Label(name, phrase, style ?? TextStyles.Body).Stretching().Set<Text>(text => text.SetsHeight = true);

    /// <summary>Large words over the slime or the wallpaper.</summary>
    public static Node Headline(string name, string phrase, float width = 560) => Label(name, phrase, TextStyles.Headline, width, 104);

    /// <summary>One line that is as wide as its words: for a row beside an icon.</summary>
    public static Node Word(string name, string phrase, TextStyle style) =>
        Label(name, phrase, style, 0, style.Size * 1.6f).Set<Text>(text => text.SetsWidth = true);

    /// <summary>A drawing in its own proportions. With no art, the game supplies a sprite or a texture.</summary>
    public static Node Picture(string name, string? art, float width, float height) =>
        Group(name).Sized(width, height).With(new Image { Sprite = art is null ? null : Sprite.Load(art) });

    public static Node Picture(string name, string? art, float side) => Picture(name, art, side, side);

    /// <summary>One of the white icons, as it looks on a candy of that tone; ink by default.</summary>
    public static Node Icon(string icon, float side, Tone? on = null) => Group("Icon").Sized(side).Backed(Surfaces.Glyph(icon, on ?? Tone.Plain));

    /// <summary>A surface on its own.</summary>
    public static Node Shape(string name, Sprite surface, float width, float height) => Group(name).Sized(width, height).Backed(surface);

    /// <summary>A small candy with a word or a number on it, in a child "Text". It floats, to be put on a corner.</summary>
    public static Node Badge(string name, string phrase, Tone? tone = null, float width = 44, string textName = "Text") =>
        Shape(name, Surfaces.Candy(tone ?? Tone.Danger), width, 42).Floating()
            .Add(Label(textName, phrase, TextStyles.On(tone ?? Tone.Danger, 21) with { Wraps = false }).Fill(new Insets(7, 0, 7, 3)));

    /// <summary>A bar whose <see cref="Slider"/> the game sets, or with a handler the player.</summary>
    public static Node Bar(string name, float width, Tone tone, Action<float>? onChange = null)
    {
        var fill = Group("Fill").Fill(5).Backed(Surfaces.Candy(tone));
        var knob = onChange is null ? null : Shape("Handle", Surfaces.Candy(Tone.Plain), 52, 54);
        var slider = new Slider { Fill = fill.Require<Image>(), Handle = knob, IsDraggable = onChange is not null };
        slider.Changed += onChange;
        return Shape(name, Surfaces.Well(Surfaces.Round), width, 38).With(slider).Add(knob is null ? [fill] : [fill, knob]);
    }

    static TextStyle TitleStyle(Tone tone) => TextStyles.Outlined(38, tone);
}

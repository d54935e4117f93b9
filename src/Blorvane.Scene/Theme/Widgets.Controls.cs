namespace Blorvane.Scene.Theme;

public static partial class Widgets
{
    /// <summary>A candy button. Its words are in the child "Text", after the child "Icon" when it has one.</summary>
    public static Node Button(
        string name, string phrase, Tone tone, Action<Button>? onTap = null, string? icon = null, float width = 232, float height = 86)
    {
        float lip = Surfaces.LipOf(height), margin = height * 0.26f, iconSide = height * 0.5f;
        var words = Label("Text", phrase, TextStyles.On(tone, height * 0.39f))
            .Fill(new Insets(margin + (icon is null ? 0 : iconSide + 6), 5, margin, lip + 5));
        var button = Shape(name, Surfaces.Candy(tone), width, height).Add(words).Tappable(onTap);
        return icon is null ? button : button.Add(Icon(icon, iconSide, tone).At(Anchor.Left, margin + iconSide / 2, lip / 2));
    }

    /// <summary>A round candy with an icon on it.</summary>
    public static Node IconButton(string name, string icon, Tone tone, Action<Button>? onTap = null, float side = 80) =>
        Shape(name, Surfaces.Candy(tone), side, side + Surfaces.LipOf(side))
            .Add(Icon(icon, side * 0.58f, tone).At(0, Surfaces.LipOf(side) / 2))
            .Tappable(onTap);

    public static Node CloseButton(string name, Action<Button>? onTap) => IconButton(name, "close", Tone.Plain, onTap, side: 68);

    /// <summary>Underlined words to tap.</summary>
    public static Node Link(string name, string phrase, Action<Button> onTap, float width = 236) =>
        Label(name, phrase, TextStyles.Plain(23) with { Underline = true }, width, 56).Tinted(Tone.Calm.Lip).Tappable(onTap);

    /// <summary>Makes any node a button that squashes and clicks. Pass no sound for one whose handler has its own.</summary>
    public static Node Tappable(this Node node, Action<Button>? onTap = null, string? sound = "BtnClick")
    {
        node.Attach(new Button { Feedback = sound is null ? null : () => AudioManager.Instance.Play(sound) }).Tapped += onTap;
        return node;
    }

    /// <summary>Makes any node a toggle; <paramref name="checkmark"/> names the descendant that shows while it is on.</summary>
    public static Node Toggling(this Node node, string? checkmark, Action<bool>? onChange, bool isRadio = false)
    {
        var mark = checkmark is null ? null : node.Require(checkmark);
        node.Attach(new Toggle { Checkmark = mark, IsRadio = isRadio, Squash = 0.04f, Feedback = () => AudioManager.Instance.PlayBtnClick() })
            .Changed += onChange;
        return node;
    }

    /// <summary>A box to tick, with words beside it that take the tap too.</summary>
    public static Node Checkbox(string name, string phrase, Action<bool>? onChange, float width = 480) =>
        Group(name,
            Shape("Box", Surfaces.Well(18), 62, 62).At(Anchor.Left, 31).Add(
                Shape("Rim", Surfaces.Ring(18, 4), 62, 62).Tinted(Palette.SoftInk),
                Shape("Checkmark", Surfaces.Candy(Tone.Go, 18), 64, 66).Add(Icon("check", 44, Tone.Go).At(0, 2)).SpringingIn()),
            Label("Text", phrase, TextStyles.Plain(25) with { Align = TextAlign.Left }).Fill(new Insets(82, 0, 0, 0)))
        .Sized(width, 84).Toggling("Checkmark", onChange);

    /// <summary>A line to type in.</summary>
    public static Node Field(
        string name, string placeholder, int limit, Action<string>? onChange = null, Action<string>? onEndEdit = null, float width = 480)
    {
        var style = TextStyles.Bold(32) with { Wraps = false, SmallestScale = 0.3f };
        var words = Label("Text", "", style).Fill(new Insets(22, 8));
        var hint = Label("Placeholder", placeholder, style).Fill(new Insets(22, 8)).Tinted(Palette.SoftInk.WithAlpha(0.6f));
        var field = new InputField(words.Require<Text>()) { Placeholder = hint, CharacterLimit = limit, Color = Palette.Pink };
        field.Changed += onChange;
        field.EditEnded += onEndEdit;
        return Shape(name, Surfaces.Well(Surfaces.Round), width, 82).With(field).Add(hint, words);
    }
}

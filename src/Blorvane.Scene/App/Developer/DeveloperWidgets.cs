/*
 * Supplies the small buttons, captioned rows and radio choices that the developer screens are made
 * of. Each control is first built by the ordinary widget methods, and Saying then writes its words
 * straight onto the Text component.
 */
namespace Blorvane.Scene.App;

/// <summary>Compact controls whose words are not translated.</summary>
static class DeveloperWidgets
{
    public const float ToolHeight = 58;

    /// <summary>
    /// The node must hold a Text among its children: the null-forgiving mark checks nothing, and a
    /// missing Text throws here.
    /// </summary>
    public static Node Saying(this Node node, string words) => node.Set(n => n.GetInChildren<Text>()!.Value = words);

    public static Node Tool(string name, string words, Action? onTap, float width, Tone? tone = null) =>
        Button(name, "", tone ?? Tone.Plain, _ => onTap?.Invoke(), width: width, height: ToolHeight).Saying(words);

    /// <summary>A caption and its controls.</summary>
    public static Node ToolRow(string caption, params ReadOnlySpan<Node> controls) =>
        Row(Label("Caption", "", TextStyles.Bold(22) with { Align = TextAlign.Left }, 130, ToolHeight).Saying(caption)).Add(controls)
            .Spaced(10).Fixed().Sized(0, ToolHeight).Stretching().Aligned(Anchor.Left);

    /// <summary>One of the choices in a row.</summary>
    public static Node Choice(string words, bool isOn, Action onChosen, float width) =>
        Shape(words, Surfaces.Well(Surfaces.Round), width, ToolHeight)
            .Add(
                Panel("Checkmark").Backed(Surfaces.Flat()).Tinted(Palette.Mint.Lighter(0.3f)),
                Label("Text", "", TextStyles.Bold(21)).Fill(8).Saying(words))
            .Toggling("Checkmark", null, isRadio: true)
            .Set<Toggle>(toggle => toggle.Changed += turnedOn =>
            {
                // Changed also reports a choice being turned off, which must not run its action.
                // The starting state goes through SetSilently, so building the row does not count
                // as choosing.
                if (turnedOn) onChosen();
            })
            .Set(choice => choice.Require<Toggle>().SetSilently(isOn));
}

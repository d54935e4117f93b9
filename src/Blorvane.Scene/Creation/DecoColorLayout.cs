/*
 * Builds the colour panel for a decoration: two headings, a tray with a preview between back and
 * done buttons, and a strip of colour sets. The caller supplies the names, the tone and the three
 * handlers, so different screens can use it. Choices reach the caller through onChoose.
 */
namespace Blorvane.Scene.Creation;

/// <summary>The panel on which a decoration's colours are chosen. It fits on the tray, so the bowl stays in view.</summary>
public static class DecoColorLayout
{
    /// <summary>
    /// With its buttons and gaps the row measures 76 + 16 + 404 + 16 + 92 = 604, so a wider well
    /// needs room on the canvas.
    /// </summary>
    public const float PreviewWidth = 404, PreviewHeight = 100;

    /// <summary>
    /// Larger than the well's height of 100, so pieces overlap its edge and each other.
    /// </summary>
    const float PieceSide = 116;

    /// <summary>It starts hidden, with a <see cref="DecoPreview"/> on it.</summary>
    public static Node Build(string name, string template, Tone tone, Action<CreateElementButton> onChoose, Action onDone, Action onBack) =>
        Panel(name,
            OptionsLayout.Heading("TitleChoose", "Pick the colors!"),
            OptionsLayout.Heading("TitleNoChoose", "Ready to sprinkle?"),
            OptionsLayout.Tray(tone,
                Column("Choices",
                    Row("PreviewRow",
                        IconButton("DecoColorBackButton", "back", Tone.Plain, _ => onBack(), side: 76),
                        Shape("PreviewWell", Surfaces.Flat(30), PreviewWidth, PreviewHeight)
                            .Tinted(Palette.Cream.WithAlpha(0.6f)).Add(Preview()),
                        IconButton("DecoColorDoneButton", "check", Tone.Go, _ => onDone(), side: 92).Pulsing()).Spaced(16),
                    OptionsLayout.OptionStrip("ChildColorScollRect", OptionsLayout.ColorSetButton(template, onChoose))
                        .Sized(Canvas.ReferenceWidth, OptionsLayout.SetHeight + 20))
                .Spaced(2).At(0, -8)))
        .With(new DecoPreview(), new AudioSource { Clip = AudioClip.Load("Audio/ElemSelect") }).Hidden();

    /// <summary>
    /// Five pieces show three layers, so D0 and D1 occur twice; a search that stops at the first
    /// match misses the others.
    /// </summary>
    static Node Preview() =>
        Panel("Preview", Panel("PreviewDecos",
            Piece(0, -150, 12), Piece(1, -76, -16), Piece(2, 0, 8), Piece(0, 76, -10), Piece(1, 150, 18)));

    /// <summary>
    /// The turn also sets the height: 12 degrees lifts a piece by 4, -16 lowers it by about 5.
    /// </summary>
    static Node Piece(int layer, float x, float degrees) =>
        Group("D" + layer).Sized(PieceSide).At(x, degrees / 3).Turned(degrees)
            .With(new DropShadow(new Vector2(0, -5)) { Color = Palette.Ink.WithAlpha(0.45f) }, new Image());
}

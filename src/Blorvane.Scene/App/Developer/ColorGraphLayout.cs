/*
 * Builds the colour plot and the card of controls that steers it. Build makes one ColorGraph,
 * hands it to the controls, whose handlers write straight to its fields, and attaches that same
 * object to the root node. The page starts hidden, and its close button hides it again.
 */
using static Blorvane.Scene.App.DeveloperWidgets;

namespace Blorvane.Scene.App;

/// <summary>The colour plot on a neutral ground, above its controls.</summary>
static class ColorGraphLayout
{
    /// <summary>
    /// ControlsHeight keeps the plot clear of the card. Six rows of 58, five gaps of 6 and padding
    /// of 20 and 24 make 422, and the lift of 12 brings that to 434, so another row needs a larger
    /// value.
    /// </summary>
    const float ControlsHeight = 440, BarWidth = 410, NarrowestView = 15, WidestView = 75;

    public static Node Build()
    {
        var graph = new ColorGraph();
        return Wash("ColorGraph", Color.White).Add(
            Panel("Main", Panel("EditorColors")).Fill(new Insets(0, 0, 0, ControlsHeight)),
            Group("Template", Marker()),
            Controls(graph).Pinned(Anchor.Bottom, 0, 12),
            CloseButton("ColorGraphClose", _ => graph.Node.Hide()).At(Anchor.TopRight, -52, -52))
        .With(graph).Blocking().Hidden();
    }

    static Node Marker() =>
        Shape("Color", Surfaces.Flat(), 28, 28).Add(
            Panel("Gloss").Backed(Surfaces.Gloss()),
            Label("Name", "", TextStyles.Plain(13) with { Wraps = false }, 140, 20).At(0, -24));

    /// <summary>
    /// The View bar runs from 0 to 1 while fov runs from 15 to 75: InverseLerp places a fov of 45
    /// at 0.5, and Lerp turns 0.5 back into 45. Each colour bar replaces one channel and keeps the
    /// other two.
    /// </summary>
    static Node Controls(ColorGraph graph) =>
        Column("Controls",
            ToolRow("Space", [.. Enum.GetValues<ColorGraph.Type>().Select(type => SpaceChoice(graph, type))]),
            ToolRow("Plot",
                Choice("Turning", graph.rotate, () => graph.rotate = true, 205),
                Choice("Still", !graph.rotate, () => graph.rotate = false, 205)),
            Dial("View", Tone.Magic, Maths.InverseLerp(NarrowestView, WidestView, graph.fov),
                width => graph.fov = Maths.Lerp(NarrowestView, WidestView, width)),
            Dial("Red", Tone.Danger, graph.newColor.R, red => graph.newColor = graph.newColor with { R = red }),
            Dial("Green", Tone.Go, graph.newColor.G, green => graph.newColor = graph.newColor with { G = green }),
            Dial("Blue", Tone.Calm, graph.newColor.B, blue => graph.newColor = graph.newColor with { B = blue }))
        .Fixed(height: false).Sized(608, 0).Spaced(6).Padded(new Insets(22, 20, 22, 24)).Backed(Surfaces.Card());

    static Node SpaceChoice(ColorGraph graph, ColorGraph.Type type) => Choice($"{type}", type == graph.type, () => graph.type = type, 133);

    /// <summary>
    /// The value is only the slider's starting place; a later change to the graph from elsewhere
    /// does not move the slider.
    /// </summary>
    static Node Dial(string name, Tone tone, float value, Action<float> onChange) =>
        ToolRow(name, Bar(name + "Bar", BarWidth, tone, onChange).Set<Slider>(slider => slider.Value = value));
}

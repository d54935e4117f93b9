namespace Blorvane.Scene.Theme;

/// <summary>What every layout is made of. The scene's files see these, and the motions, without a prefix.</summary>
public static partial class Widgets
{
    const float Gap = 20, DialogWidth = 560;

    /// <summary>A bare node to hold others.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node> children) => new Node(name).Add(children);

    /// <summary>An unseen node that covers its parent and lets touches through.</summary>
    public static Node Panel(string name, params ReadOnlySpan<Node> children) => Group(name, children).Fill();

    /// <summary>Covers its parent, less a banner at either end. It takes two nodes, since two keepers on one undo each other.</summary>
    public static Node SafePanel(string name, params ReadOnlySpan<Node> children) =>
        Panel(name, Panel("SafeArea", children).With(new ResizeBySafeAreaBottom())).With(new ResizeBySafeAreaTop());

    /// <summary>The same, where nothing needs its name.</summary>
    public static Node ClearOfBanner(params ReadOnlySpan<Node> children) => SafePanel("UnderBanner", children);

    /// <summary>A flat colour that covers its parent.</summary>
    public static Node Wash(string name, Color color) => Panel(name).With(new Image { IsSolid = true, Color = color });

    /// <summary>A whole screen on the shop's wallpaper.</summary>
    public static Node Page(string name, Tone tone, params ReadOnlySpan<Node> children) =>
        Panel(name, children).Backed(Surfaces.Wallpaper(tone)).Blocking();

    /// <summary>A hidden layer that dims and blocks everything under it.</summary>
    public static Node Overlay(string name, params ReadOnlySpan<Node> children) =>
        Panel(name, Wash("Dim", Palette.Dim).WhenShown(Fade(0, to: 1, seconds: 0.18f))).Add(children).Blocking().Hidden();

    /// <summary>A hidden modal card that springs in, with its children in a column. The first child is its <see cref="Title"/>.</summary>
    public static Node Dialog(string name, params ReadOnlySpan<Node> children) =>
        Overlay(name, DialogCard(children)).With(new ModalPanel());

    /// <summary>A dialog's card alone, for a screen that dims and blocks by itself.</summary>
    public static Node DialogCard(params ReadOnlySpan<Node> children) =>
        Column("Card", children).Fixed(height: false).Sized(DialogWidth, 0).Padded(new Insets(36, 8, 36, 42)).Spaced(22)
            .Backed(Surfaces.DialogCard(Tone.Primary)).Shrinking(new Insets(16, 40)).SpringingIn();

    /// <summary>Gives a dialog's slime and title another flavour.</summary>
    public static Node Toned(this Node dialog, Tone tone)
    {
        dialog.Require<Image>("Card").Sprite = Surfaces.DialogCard(tone);
        dialog.Require("TitleBand").GetInChildren<Text>()!.Style = TitleStyle(tone);
        return dialog;
    }

    /// <summary>Puts a close button on a dialog's corner. Without a handler it just hides the dialog.</summary>
    public static Node Closable(this Node dialog, Action<Button>? onClose = null, string name = "CloseButton")
    {
        dialog.Require("Card").Add(CloseButton(name, onClose ?? CloseDialog).At(Anchor.TopRight, -16, -12).Floating());
        return dialog;
    }

    /// <summary>A handler that hides the dialog that the button is in.</summary>
    public static void CloseDialog(Button button) => button.Node.GetInParents<ModalPanel>()?.Node.Hide();

    /// <summary>A cream card that stops touches.</summary>
    public static Node Card(string name, float width, float height, params ReadOnlySpan<Node> children) =>
        Group(name, children).Sized(width, height).Backed(Surfaces.Card()).Blocking();

    /// <summary>Children side by side. It hugs them unless it is <see cref="Placement.Fixed"/>.</summary>
    public static Node Row(params ReadOnlySpan<Node> children) => Row("Row", children);

    public static Node Row(string name, params ReadOnlySpan<Node> children) => Stack(name, Axis.Horizontal, children);

    /// <summary>Children from top to bottom. It hugs them unless it is <see cref="Placement.Fixed"/>.</summary>
    public static Node Column(params ReadOnlySpan<Node> children) => Column("Column", children);

    public static Node Column(string name, params ReadOnlySpan<Node> children) => Stack(name, Axis.Vertical, children);

    public static Node Grid(string name, int columns, Vector2 cell, params ReadOnlySpan<Node> children) =>
        Group(name, children).With(new GridLayout(columns, cell) { Spacing = new(Gap) });

    public static Node Spacer(float length = 0) => Group("Spacer").Sized(length);

    /// <summary>A viewport that scrolls the content given; it covers its parent until it is placed otherwise.</summary>
    public static Node Scroller(string name, Axis axis, Node content) => Panel(name, content).Masked().With(new ScrollView(axis, content));

    /// <summary>A row, named "Content", that scrolls sideways.</summary>
    public static Node Strip(string name, params ReadOnlySpan<Node> children) =>
        Scroller(name, Axis.Horizontal, Row("Content", children).Spaced(14).Padded(new Insets(22, 0)).Pinned(Anchor.Left));

    /// <summary>A column, named "Content", that scrolls up and down.</summary>
    public static Node ScrollList(string name, params ReadOnlySpan<Node> children) =>
        Scroller(name, Axis.Vertical, Column("Content", children).Fixed(height: false).Padded(Gap).Across(Anchor.Top, 0));

    static Node Stack(string name, Axis axis, ReadOnlySpan<Node> children) =>
        Group(name, children).With(new StackLayout(axis) { Spacing = Gap, SetsWidth = true, SetsHeight = true });
}

namespace Blorvane.Scene.Creation;

/// <summary>The element buttons and their strips, for the creator, the quests and the recipe. With no handler, a button is inert.</summary>
public static class OptionsLayout
{
    /// <summary>What the camera keeps clear of the bowl at the top and at the bottom while the player chooses.</summary>
    public const float HeadingHeight = SlimeCreator.TopMargin, TrayHeight = SlimeCreator.BottomMargin;

    /// <summary>At these widths a strip ends in part of a button, which tells the player that it goes on.</summary>
    public const float ButtonWidth = 128, SetWidth = 100;

    public const float ButtonHeight = 176, SetHeight = 94;

    const float PictureSide = 112, PictureY = 23, Radius = 28;

    /// <summary>Runs on beyond the bottom of the screen, and behind a banner there.</summary>
    const float TrayOverhang = 200;

    /// <summary>For base slimes and decorations.</summary>
    public static Node PictureButton(string name, Action<CreateElementButton>? onPick = null) =>
        ElementCard(name, onPick, Picture("Image", null, PictureSide - 8).At(0, PictureY));

    public static Node ColorButton(string name, Action<CreateElementButton>? onPick = null) =>
        ElementCard(name, onPick,
            Shape("Color", Surfaces.Flat(), 94, 94).At(0, PictureY),
            Shape("Bevel", Surfaces.Gloss(), 94, 94).At(0, PictureY),
            Picture("ColorNone", "cards/none", PictureSide - 8).At(0, PictureY));

    /// <summary>Three beads. The colour panel has its own sound for a choice.</summary>
    public static Node ColorSetButton(string name, Action<CreateElementButton>? onPick = null)
    {
        var button = Shape(name, Surfaces.Card(Radius), SetWidth, SetHeight).Add(
            Bead(0).At(0, 20), Bead(1).At(-19, -11), Bead(2).At(19, -11),
            Shape("Selector", Surfaces.Ring(Radius + 4, 7), SetWidth + 8, SetHeight + 6).Tinted(Palette.Pink).SpringingIn().Hidden());
        return Pickable(button, onPick, sound: null);
    }

    /// <summary>A strip of the buttons that are made from the template.</summary>
    public static Node OptionStrip(string name, Node template, float spaceForTwo = -1) =>
        Strip(name, template).At(Anchor.Middle).Sized(Canvas.ReferenceWidth, template.Height + 40)
            .With(new QuestHorizontalList { maxWidth = Canvas.ReferenceWidth, spaceForTwo = spaceForTwo });

    /// <summary>The shelf at the bottom of the screen that the options stand on.</summary>
    public static Node Tray(Tone tone, params ReadOnlySpan<Node> children) =>
        Group("Tray", Group("Shelf").Fill(new Insets(-6, 0, -6, -TrayOverhang)).Backed(Surfaces.Shelf(tone)).Blocking()).Add(children)
            .Across(Anchor.Bottom, TrayHeight).SlidingIn(0, -TrayHeight);

    /// <summary>A step's question, between the buttons in the top corners.</summary>
    public static Node Heading(string name, string phrase) =>
        Label(name, phrase, TextStyles.Outlined(40), 440, HeadingHeight + 6).At(Anchor.Top, y: -HeadingHeight / 2 - 12).SpringingIn();

    static Node ElementCard(string name, Action<CreateElementButton>? onPick, params ReadOnlySpan<Node> picture)
    {
        var button = Group(name,
            Shape("Card", Surfaces.Card(Radius), ButtonWidth, ButtonHeight),
            Shape("Backing", Surfaces.Flat(Radius - 8), PictureSide, PictureSide).At(0, PictureY).Tinted(Palette.Grape.Lighter(0.66f)))
        .Add(picture)
        .Add(Label("Text", "", TextStyles.Bold(20), ButtonWidth - 10, 44).At(Anchor.Bottom, y: 30))
        .Sized(ButtonWidth, ButtonHeight);
        return Pickable(button, onPick, "ElemSelect");
    }

    static Node Bead(int layer) =>
        Shape("Color" + layer, Surfaces.Flat(), 40, 40).Add(Shape("Shine", Surfaces.Gloss(), 40, 40));

    static Node Pickable(Node button, Action<CreateElementButton>? onPick, string? sound)
    {
        button.With(new CreateElementButton());
        if (onPick is null) return button;
        var tutorialGlow = Halo("TutorialBG", button.Size, Color.White);
        var highlight = Halo("PurchaseDoneFX", button.Size, Palette.Lemon);
        button.Add(
            tutorialGlow,
            highlight.Add(Sparkles(button.Width, button.Height)),
            Badge("NewBadge", "New!", Tone.Primary, width: 84).At(Anchor.TopRight, -34, -6).Hidden(),
            Shape("OfferBadge", Surfaces.Candy(Tone.Sunny), 52, 55).Add(Icon("video", 34, Tone.Sunny).At(0, 2))
                .At(Anchor.TopLeft, 18, -12).Hidden());
        return button.Grouped().Tappable(tapped => onPick(tapped.Node.Require<CreateElementButton>()), sound);
    }

    static Node Halo(string name, Vector2 around, Color colour) =>
        Shape(name, Surfaces.Ring(Radius + 6, 7), around.X + 12, around.Y + 12).Tinted(colour).Pulsing(1.04f).Hidden();
}

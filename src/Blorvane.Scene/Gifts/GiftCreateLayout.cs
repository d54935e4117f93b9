/*
 * Builds the gift-wrapping page and the tip dialog that leads to it. Build sets one box on a table
 * and lays four steps over the page: box colour, ribbon colour, share and busy. Colour picks and
 * taps go to GiftCreator. The two Next buttons first fire a trigger on the table's Animator,
 * because the box stands outside the steps. Close has to come before Ready, whose swell takes the
 * lid to be down already.
 */
namespace Blorvane.Scene.Gifts;

/// <summary>The wrapping table: the jar drops into a box, the player picks two colours, and the lid comes down.</summary>
public static class GiftCreateLayout
{
    /// <summary>
    /// The table area ends 364 above the page's bottom: TrayHeight 330, TrayMargin 22 and a gap of
    /// 12. A taller tray therefore pushes the box up. Where the area is lower than TableHeight,
    /// Shrinking scales the table down.
    /// </summary>
    const float HeaderHeight = 124, TrayHeight = 330, TrayMargin = 22, SwatchSide = 74, TableHeight = 750, ButtonY = 66;

    static readonly Color[] Swatches =
    [
        Palette.Pink, Color.Hex("#ff4d55"), Color.Hex("#ff9a3d"), Palette.Lemon, Color.Hex("#a5e34a"), Palette.Mint,
        Palette.Sky, Color.Hex("#5b83f5"), Palette.Grape, Color.Hex("#ffc2dc"), Color.White, Color.Hex("#66508c"),
    ];

    /// <summary>
    /// Offsets from the closed pose, in which jar and lid rest at zero. Shown sets these poses and
    /// Close starts from them, so both must read the same values or the parts would jump as the box
    /// closes.
    /// </summary>
    static readonly Vector2 LidRaised = new(26, 262), JarRaised = new(0, 175);

    static GiftCreator Creator => GiftCreator.Instance;

    public static GiftCreator Controller() => new(GiftBoxLayout.Paper, GiftBoxLayout.Ribbon);

    public static Node Build()
    {
        var table = Table();
        var box = table.Require<Animator>();
        return Page("GiftCreatePanel", Tone.Primary,
            ClearOfBanner(
                Panel("TableArea", table).Fill(new Insets(0, HeaderHeight - 14, 0, TrayHeight + TrayMargin + 12)),
                ColorStep("BoxColor", "Pick a box!", "Next", "next", image => Creator.OnChangeBoxColor(image), _ =>
                {
                    box.SetTrigger("Close");
                    Creator.OnChangeBoxColorNext();
                }),
                ColorStep("RibbonColor", "Pick a ribbon!", "Wrap it!", "gift", image => Creator.OnChangeRibbonColor(image), _ =>
                {
                    // Ready changes nothing but the box's scale: from (1, 1.5) it springs to 1.25,
                    // the size at which Close left it.
                    box.SetTrigger("Ready");
                    Creator.OnChangeRibbonColorNext();
                }),
                ShareStep(),
                Waiting(),
                IconButton("CloseGiftCreateBtn", "close", Tone.Plain, _ => Creator.OnCancel(), side: 72).At(Anchor.TopLeft, 56, -60)))
        .Hidden();
    }

    public static Node Tip() =>
        Dialog("GiftTipPanel",
            Title("Send a slime gift!"),
            Group("Art", Rays(380), Picture("Gift", "tiles/gift", 310, 248).Wobbling(), Sparkles(360, 220)).Sized(310, 248),
            Paragraph("GiftTipMessage"),
            Row(
                Button("GiftTipLaterButton", "Later", Tone.Calm, _ => Slimer.Instance.giftTipPanel.GiftTipClosed(later: true)),
                Button("GiftTipGiftButton", "Wrap it!", Tone.Primary, _ =>
                {
                    Slimer.Instance.giftTipPanel.GiftTipClosed(later: false);
                    Slimer.Instance.OnCreateGift();
                })))
        .With(new GiftTipPanel());

    /// <summary>
    /// A motion between equal values over 0.01 seconds sets a pose rather than animating one. On
    /// Close the jar drops during the first 0.3 seconds, and the lid starts at 0.25 and lands at
    /// 0.5. At that moment the pop sounds and the swell begins, so a change to the lid's timing
    /// must move those two as well.
    /// </summary>
    static Node Table() =>
        Group("Table",
            Rays(820, Color.White.WithAlpha(0.7f)).At(Anchor.Bottom, y: 290),
            GiftBoxLayout.Shadow(),
            GiftBoxLayout.Box(JarSlot("CanisterHolder", height: 310).At(Anchor.Bottom, y: 165)),
            Sparkles(520, 460).At(Anchor.Bottom, y: 300))
        .Sized(560, TableHeight).Shrinking()
        .On(Animator.Shown,
            Move(JarRaised, to: JarRaised, seconds: 0.01f).Of("CanisterHolder"),
            Fade(0, to: 1, seconds: 0.25f).Of("GiftLid").After(0.45f),
            Turn(-9, to: -9, seconds: 0.01f).Of("GiftLid"),
            Move(LidRaised, to: LidRaised + new Vector2(0, 16), seconds: 1.2f, EaseFunc.SineEaseInOut).BackAndForth().Of("GiftLid"))
        .On("Close",
            Move(JarRaised, to: Vector2.Zero, seconds: 0.3f, EaseFunc.BackEaseIn).Of("CanisterHolder"),
            Move(LidRaised, to: Vector2.Zero, seconds: 0.25f, EaseFunc.QuadraticEaseIn).Of("GiftLid").After(0.25f),
            Turn(-9, to: 0, seconds: 0.25f).Of("GiftLid").After(0.25f),
            Sound("LidPop").After(0.5f),
            Scale(1, to: 1, seconds: 0.01f).Of("GiftBox"),
            Swell(new(1.2f, 0.8f)).After(0.5f))
        .On("Ready", Swell(new(1, 1.5f)));

    /// <summary>With the lid on there is room above the box, and it grows into that.</summary>
    static Motion Swell(Vector2 from) => Scale(from, to: new(1.25f), seconds: 0.9f, EaseFunc.ElasticEaseOut).Of("GiftBox");

    /// <summary>
    /// The name is a prefix: BoxColor gives BoxColorPanel and BoxColorNextButton. Showing the grid
    /// clears its toggles, so a step begins with no swatch chosen. Hint and Next button share one
    /// spot and are alternatives, not neighbours.
    /// </summary>
    static Node ColorStep(string name, string headline, string next, string icon, Action<Image> onPick, Action<Button> onNext) =>
        Step(name + "Panel", headline,
            Grid("Swatches", columns: 6, new(SwatchSide), [.. Swatches.Select((color, index) => Swatch($"Swatch{index + 1}", color, onPick))])
                .Pinned(Anchor.Top, y: -26)
                .WhenShown(Do(grid => grid.AllInChildren<Toggle>().ToList().ForEach(swatch => swatch.SetSilently(false)))),
            Label("Hint", "Tap a color", TextStyles.Body, 260).At(Anchor.Bottom, y: ButtonY).Tinted(Palette.SoftInk),
            Button(name + "NextButton", next, Tone.Go, onNext, icon, width: 320).At(Anchor.Bottom, y: ButtonY).SpringingIn());

    static Node Swatch(string name, Color color, Action<Image> onPick)
    {
        var swatch = Shape(name, Surfaces.Flat(), SwatchSide, SwatchSide).Tinted(color).Add(
            Shape("Gloss", Surfaces.Gloss(), SwatchSide, SwatchSide),
            Shape("Chosen", Surfaces.Ring(), SwatchSide + 18, SwatchSide + 18).Tinted(Palette.Ink).SpringingIn());
        return swatch.Toggling("Chosen", isRadio: true, onChange: isOn =>
        {
            // In a radio group the swatch that goes off reports a change too, and without this
            // test it would count as a pick. The Image passed on carries the colour as its tint.
            if (isOn) onPick(swatch.Require<Image>());
        });
    }

    static Node ShareStep() =>
        Step("GiftSharePanel", "Your gift is ready!",
            Picture("Tiko", "tiko-happy", 160).At(Anchor.TopLeft, 110, -108).Wobbling(),
            Label("Message", "GiftShareMessage", TextStyles.Body, 360, 150).At(Anchor.TopRight, -210, -112),
            Button("GiftShareButton", "Send to a friend", Tone.Go, _ => Slimer.Instance.OnShareRecording("Link"), "share", 480, 96)
                .At(Anchor.Bottom, y: ButtonY + 8).Pulsing(1.04f))
        .Add(Confetti().At(0, 120)).WhenShown(Sound("Complete"));

    static Node Waiting() =>
        Step("GiftCreateBusyPanel", "Wrapping...",
            Picture("Tiko", "tiko-wow", 180).At(Anchor.Top, y: -112).Wobbling(),
            Button("BusyCloseBtn", "Not now", Tone.Calm, _ => Creator.OnCancel()).At(Anchor.Bottom, y: ButtonY).SpringingIn());

    /// <summary>
    /// Tray children are placed within the card, 596 wide and 330 high. What should lie over the
    /// whole page is added to the returned panel instead, as ShareStep does with its confetti.
    /// </summary>
    static Node Step(string name, string headline, params ReadOnlySpan<Node> tray) =>
        Panel(name,
            Headline("Headline", headline, width: 430).At(Anchor.Top, y: -60).SpringingIn(),
            Card("Tray", 640 - 2 * TrayMargin, TrayHeight, tray).Pinned(Anchor.Bottom, y: TrayMargin).SlidingIn(0, -60));
}

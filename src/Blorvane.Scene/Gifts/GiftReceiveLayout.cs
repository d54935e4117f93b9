/*
 * Builds the screen for a received gift as stages over one dimmed backdrop: a dialog with the
 * wrapped box, a loading page where the box rocks fast, and the page where it opens. Taps go to
 * GiftReceiver. Showing the opening page starts the Unboxing motions, which find their targets by
 * node name and are timed around BurstAt, the moment the lid flies off.
 */
namespace Blorvane.Scene.Gifts;

/// <summary>A gift arrives: the wrapped box, the lid flying off, and the jar with coins in it.</summary>
public static class GiftReceiveLayout
{
    /// <summary>
    /// BurstAt and RiseSeconds also time the SealedCan step: its button springs in at 1.05 seconds,
    /// when the jar has reached full size.
    /// </summary>
    const float BurstAt = 0.45f, RiseSeconds = 0.6f, JarHeight = 500, FooterHeight = 190, HeaderHeight = 130;

    static GiftReceiver Receiver => GiftReceiver.Instance;

    public static Node Build() =>
        Panel("GiftRecievePanel",
            Wash("DialogBG", Palette.Dim).WhenShown(Fade(0, to: 1, seconds: 0.18f)),
            Wrapped(),
            Table("LoadingPanel", GiftBoxLayout.Shadow(), GiftBoxLayout.Restless(secondsPerRock: 0.09f).Pinned(Anchor.Bottom))
                .WhenShown(Sound("ChestShake")),
            Opened())
        .Blocking().With(new ModalPanel()).Hidden();

    static Node Wrapped() =>
        Panel("DialogPanel",
            DialogCard(
                Title("A gift for you!"),
                Group("Present", Rays(560), GiftBoxLayout.Restless(secondsPerRock: 0.5f).Scaled(0.8f), Sparkles(440, 360)).Sized(400, 372),
                Paragraph("GiftArrivedMessage"),
                Button("OpenGiftButton", "Open it!", Tone.Go, _ => Receiver.OnOpenGiftClick(), "gift", 380, 100).Pulsing(1.05f)))
        .Closable(_ => Receiver.OnCancel(), "GiftCancelButton").WhenShown(Sound("Reward"));

    /// <summary>It leaves the coin counter in sight, for the coins to fly to.</summary>
    static Node Opened() =>
        Table("OpenBoxPanel",
            Rays(980, Color.White.WithAlpha(0.8f)).At(Anchor.Bottom, y: JarHeight / 2),
            GiftBoxLayout.Shadow(),
            GiftBoxLayout.Box(
                Group("Gift", JarSlot("CanisterHolder", JarHeight)).Sized(440, JarHeight).At(Anchor.Bottom, y: JarHeight / 2)
                    .Tappable(_ => Receiver.OnOpenCan(), sound: null)),
            Sparkles(560, 560),
            Confetti(whenShown: false))
        .Add(
            CanStep("SealedCan", "A new slime for you!", BurstAt + RiseSeconds,
                Button("OpenCanButton", "Open the jar", Tone.Sunny, _ => Receiver.OnOpenCan(), "jar", 420, 104)),
            CanStep("OpenedCan", "Coins too!", after: 0.6f,
                Button("GiftCloseButton", "Let's play!", Tone.Go, _ => Receiver.OnClose(), "play", 420, 104)))
        .Fill(new Insets(0, InfoBarLayout.Height, 0, 0)).Masked().With(new ResizeBySafeAreaTop()).WhenShown(Unboxing());

    /// <summary>
    /// The box is squashed for 0.45 seconds, then it springs back while the lid leaves and confetti
    /// and sound start. Its body drops from 0.65 and has faded by 1.05. The jar is full size at
    /// 1.05, but its path is longer: up to 130 by 0.75, then a bouncing fall until 1.35. That fall
    /// starts where and when the rise ends, so change the two together. The confetti is built with
    /// whenShown: false because it is played from here.
    /// </summary>
    static Motion[] Unboxing() =>
    [
        Scale(Vector2.One, to: new(1.14f, 0.84f), BurstAt, EaseFunc.SineEaseIn).Of("GiftBox"),
        Scale(new Vector2(0.9f, 1.15f), to: Vector2.One, seconds: 0.7f, EaseFunc.ElasticEaseOut).Of("GiftBox").After(BurstAt),
        Move(Vector2.Zero, to: new(330, 900), seconds: 0.8f, EaseFunc.QuadraticEaseOut).Of("GiftLid").After(BurstAt),
        Turn(0, to: -150, seconds: 0.8f).Of("GiftLid").After(BurstAt),
        Fade(1, to: 0, seconds: 0.2f).Of("GiftLid").After(BurstAt + 0.5f),
        Move(Vector2.Zero, to: new(0, -420), seconds: 0.4f, EaseFunc.QuadraticEaseIn).Of("GiftBody").After(BurstAt + 0.2f),
        Fade(1, to: 0, seconds: 0.2f).Of("GiftBody").After(BurstAt + 0.4f),
        Scale(0.5f, to: 1, RiseSeconds, EaseFunc.QuadraticEaseInOut).Of("Gift").After(BurstAt),
        Move(new(0, -110), to: new(0, 130), RiseSeconds / 2).Of("Gift").After(BurstAt),
        Move(new(0, 130), to: Vector2.Zero, RiseSeconds, EaseFunc.BounceEaseOut).Of("Gift").After(BurstAt + RiseSeconds / 2),
        Fade(0, to: 1, seconds: 0.3f).Of("Rays").After(BurstAt),
        Do(confetti => confetti.Require<ParticleSystem>().Play()).Of("Confetti").After(BurstAt),
        Sound("GiftOpen").After(BurstAt),
    ];

    /// <summary>
    /// The headline springs in at half the button's delay: an after of 0.6 gives 0.3 and 0.6
    /// seconds.
    /// </summary>
    static Node CanStep(string name, string headline, float after, Node button) =>
        Panel(name,
            Headline("Headline", headline).At(Anchor.Top, y: -HeaderHeight / 2 - 10).SpringingIn(after / 2),
            button.At(Anchor.Bottom, y: FooterHeight / 2).SpringingIn(after).Pulsing(1.05f));

    /// <summary>
    /// The content is laid out at 560 by 520 and shrinks where the space between header and footer
    /// is smaller.
    /// </summary>
    static Node Table(string name, params ReadOnlySpan<Node> onTable) =>
        Page(name, Tone.Magic,
            Panel("TableArea", Group("Table", onTable).Sized(560, JarHeight + 20).Shrinking()).Fill(new Insets(0, HeaderHeight, 0, FooterHeight)));
}

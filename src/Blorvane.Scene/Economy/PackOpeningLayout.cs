/*
 * Builds the full-screen opening of a pack, a show timed by the constants below. When the panel is
 * shown, the chest drops in and the parts for later are shrunk to nothing. A tap goes through Open
 * to GachaOpenPanel. Two motions then carry the show: "ChestOpen" on the chest, made of Rattle and
 * Burst, and "CardReveal" on the cards, made of two Reveals. Each counts from its own trigger but
 * uses the same constants, so both have to start at the same moment. Claim and the double offer
 * grow in at the end.
 */
using SkiaSharp;

namespace Blorvane.Scene.Economy;

/// <summary>A chest in a spotlight. It rattles and bursts; two cards leap out face down, and turn over one after the other.</summary>
public static class PackOpeningLayout
{
    const float SetHeight = 1060, ChestY = -10, ChestSide = 470, CardScale = 1.48f, ButtonY = -420;

    /// <summary>The moments of the opening, in seconds.</summary>
    const float BurstAt = 0.95f, FirstFlipAt = 1.65f, SecondFlipAt = 2.15f, OverAt = 2.55f;

    /// <summary>How far into its sound the lid is heard to fly open.</summary>
    const float LidSoundLead = 0.26f;

    /// <summary>
    /// A card turns by narrowing its back for HalfFlip and then widening its face for 0.36 s. The
    /// first face is done at 1.65 + 0.13 + 0.36 = 2.14, just before the second flip at 2.15, so
    /// keep that distance if either number changes.
    /// </summary>
    const float HalfFlip = 0.13f, RattleSeconds = 0.06f;

    /// <summary>
    /// CardPlace is the right card's place, and the left one mirrors its x. EdgeOn has no width and
    /// a little extra height, as a card seen from the side while it swings round.
    /// </summary>
    static readonly Vector2 CardPlace = new(152, 150), ChestSinks = new(0, -185), EdgeOn = new(0, 1.1f);

    /// <summary>
    /// OpenButton, OpenDelayPanel and ClaimButton share one place, and DoublePanel lies just 8
    /// below it, so no two of them should be visible together. What is Appearing counts OverAt from
    /// when it is shown, so it has to be shown as the opening starts for its wait to match the
    /// cards.
    /// </summary>
    public static Node Build() =>
        Panel("GachaOpenPanel",
            Group("Set",
                Chest(),
                Cards(),
                QuestNote().At(0, 270),
                Group("QuestOverlayOpen", Picture("Tiko", "tiko-happy", 170).Wobbling()).At(-215, -230).Appearing(),
                OpenButton(),
                Column("OpenDelayPanel", Label("Text", "PackOpening", TextStyles.Outlined(32)), Bar("LoadSlider", 420, Tone.Sunny))
                    .Spaced(8).At(0, ButtonY),
                Button("ClaimButton", "PackClaim", Tone.Go, _ => GachaOpenPanel.Instance.Claim(), "check", 380, 108)
                    .At(0, ButtonY).Appearing().Pulsing(1.04f),
                DoubleOffer())
            .Sized(Canvas.ReferenceWidth, SetHeight).Shrinking(new Insets(0, 14)))
        .Backed(Sprite.Painted(PaintNight)).Blocking().With(new GachaOpenPanel(), new ModalPanel()).Hidden();

    /// <summary>A child taps the chest as often as the button, so the button reaches up over it.</summary>
    static Node OpenButton() =>
        Button("OpenButton", "PackOpen", Tone.Primary, Open, "sparkle", 380, 108).At(0, ButtonY).SpringingIn(after: 0.2f).Pulsing()
            .Add(Group("ChestTouch").Sized(ChestSide * 0.85f).At(0, ChestY - ButtonY).Tappable(Open));

    /// <summary>
    /// Reached from the button and from ChestTouch. ChestTouch is the button's child, lifted by -10
    /// + 420 = 410 to lie over the chest, so hiding the button also ends taps on the chest.
    /// </summary>
    static void Open(Button _) => GachaOpenPanel.Instance.Open();

    /// <summary>
    /// The column is 100 + 16 + 68 = 184 high around -428, so it ends at -520, just inside the
    /// set's lower edge at -530.
    /// </summary>
    static Node DoubleOffer() =>
        Column("DoublePanel",
            Button("DoubleButton", "PackDouble", Tone.Sunny, _ => GachaOpenPanel.Instance.TakeDouble(), "video", 480, 100).Pulsing(1.04f)
                .Add(Picture("Pack", "packs/pack", 66, 92).At(Anchor.TopRight, -4, 20).Turned(-14)),
            Button("NoThanksButton", "PackNoThanks", Tone.Plain, _ => GachaOpenPanel.Instance.SkipDouble(), width: 280, height: 68))
        .Spaced(16).At(0, ButtonY - 8).Appearing();

    static Node QuestNote() =>
        Shape("QuestOverlayStart", Surfaces.Card(Surfaces.Round, Tone.Sunny), 420, 80).SpringingIn(after: 0.3f).Add(
            Label("Text", "PackQuestReward", TextStyles.On(Tone.Sunny, 31)).Fill(new Insets(92, 4, 26, 12)),
            Picture("Tiko", "tiko-point", 130).At(Anchor.Left, 26, 14).Wobbling());

    /// <summary>Waits at no size, so that it takes no stray tap, until both cards have been seen.</summary>
    static Node Appearing(this Node node) => node.WhenShown(Scale(0, to: 1, seconds: 0.36f, EaseFunc.BackEaseOut).After(OverAt));

    /// <summary>
    /// Closed and Opened share Box, so one drop, shake or squash moves both and the swap between
    /// them does not show a jump. On showing, Box falls 620 units; the usual bounce curve first
    /// lands after about 0.25 s, which is what JarLand at 0.22 s goes with.
    /// </summary>
    static Node Chest() =>
        Panel("Chest",
            Group("Light",
                Picture("Glow", "particles/glow", 760).Tinted(Palette.Lemon.Lighter(0.3f).WithAlpha(0.7f)).Pulsing(1.1f),
                Rays(1000, Palette.Lemon.Lighter(0.5f).WithAlpha(0.6f)))
            .At(0, ChestY),
            Sparkles(600, 760).At(0, 60),
            Group("Box",
                Picture("Closed", "packs/chest-closed", ChestSide).Wobbling(),
                Picture("Opened", "packs/chest-open", ChestSide))
            .At(0, ChestY),
            Shape("Wave", Surfaces.Ring(width: 9), 400, 400).At(0, ChestY),
            Picture("Flash", "particles/glow", 500).At(0, ChestY),
            StarBurst().At(0, ChestY).Set<ParticleSystem>(stars => (stars.BurstCount, stars.Speed) = (44, (500, 1500))),
            Confetti(whenShown: false).At(0, ChestY),
            Heading("Promise", "PackPromise"),
            Heading("Cheer", "PackCheer").Tinted(Palette.Lemon))
        .On(Animator.Shown,
        [
            .. Unseen("Opened", "Wave", "Flash", "Cheer"),
            Move(new(0, 620), to: Vector2.Zero, seconds: 0.7f, EaseFunc.BounceEaseOut).Of("Box"),
            Scale(0, to: 1, seconds: 0.6f).After(0.2f).Of("Light"),
            Sound("JarLand").After(0.22f),
        ])
        .On("ChestOpen", [.. Rattle(), .. Burst()]);

    /// <summary>
    /// Promise and Cheer stand in the same place: the first has faded out by 0.95 s and the second
    /// grows from 1.78 s, so they do not overlap.
    /// </summary>
    static Node Heading(string name, string phrase) => Label(name, phrase, TextStyles.Outlined(52), 580, 120).At(0, 440);

    static IEnumerable<Motion> Rattle()
    {
        // The cast rounds down: 0.95 / 0.06 is 15.8, so there are 15 swings lasting 0.9 s, and the
        // shaking stops just before the burst.
        int swings = (int)(BurstAt / RattleSeconds);
        float angle = 0;
        for (int i = 0; i < swings; i++)
        {
            // Swings alternate and widen: 3, -3.6, 4.2 and so on to -10.8 for i = 13. The last one
            // returns to 0, so that the chest stands straight when it bursts.
            float next = i == swings - 1 ? 0 : (i % 2 == 0 ? 1 : -1) * (3 + 0.6f * i);
            yield return Turn(angle, to: next, RattleSeconds, EaseFunc.SineEaseInOut).After(i * RattleSeconds).Of("Box");
            // The next swing begins where this one ended; otherwise the chest would jump between
            // swings.
            angle = next;
        }
        yield return Scale(Vector2.One, to: new(1.18f, 0.8f), BurstAt, EaseFunc.CubicEaseIn).Of("Box");
        // Burst takes the light up again from this same 0.6, so change both together.
        yield return Scale(1, to: 0.6f, BurstAt, EaseFunc.CubicEaseIn).Of("Light");
        yield return Sound("ChestShake");
        yield return Sound("ChestShake").After(0.42f);
        // The sound starts at 0.95 - 0.26 = 0.69 s, so that its lid is heard at the burst.
        yield return Sound("ChestOpen").After(BurstAt - LidSoundLead);
    }

    /// <summary>
    /// Plays in the same motion as Rattle, so all delays count from the tap's trigger, not from the
    /// burst. The chest has shrunk and sunk by 1.55 s, before the first flip at 1.65. The light
    /// rises by 150 + 10 = 160, from the chest to the height of the cards.
    /// </summary>
    static Motion[] Burst() =>
    [
        Fade(1, to: 0, seconds: 0.01f).After(BurstAt).Of("Closed"),
        Fade(0, to: 1, seconds: 0.01f).After(BurstAt).Of("Opened"),
        Scale(new Vector2(0.85f, 1.3f), to: new(0.62f), seconds: 0.6f, EaseFunc.SineEaseInOut).After(BurstAt).Of("Box"),
        Move(Vector2.Zero, to: ChestSinks, seconds: 0.5f, EaseFunc.CubicEaseInOut).After(BurstAt + 0.1f).Of("Box"),
        Scale(0.6f, to: 1.3f, seconds: 0.5f).After(BurstAt).Of("Light"),
        Move(Vector2.Zero, to: new(0, CardPlace.Y - ChestY), seconds: 0.6f).After(BurstAt).Of("Light"),
        .. Ripple("Flash", BurstAt, reach: 4),
        .. Ripple("Wave", BurstAt, reach: 3),
        Play("StarBurst").After(BurstAt),
        Play("Confetti").After(BurstAt),
        Fade(1, to: 0, seconds: 0.2f).After(BurstAt - 0.2f).Of("Promise"),
        Scale(0, to: 1, seconds: 0.7f, EaseFunc.ElasticEaseOut).After(FirstFlipAt + HalfFlip).Of("Cheer"),
        Play("Confetti").After(SecondFlipAt + HalfFlip),
    ];

    /// <summary>
    /// The second card leaps 0.1 s after the first and lands at 1.05 + 0.55 = 1.6 s, so both lie
    /// still before the first flip.
    /// </summary>
    static Node Cards() =>
        Panel("CardTransform", Prize(1, -1), Prize(2, 1))
            .On(Animator.Shown, Unseen("Prize1", "Prize2"))
            .On("CardReveal", [.. Reveal(1, -1, BurstAt, FirstFlipAt), .. Reveal(2, 1, BurstAt + 0.1f, SecondFlipAt)]);

    /// <summary>
    /// The side is -1 for left and 1 for right, and mirrors place, tilt and bobbing. Hover bobs
    /// inside the outer group that Reveal moves, so the two movements do not fight over one node.
    /// </summary>
    static Node Prize(int number, float side) =>
        Group($"Prize{number}",
            Group("Hover",
                Shape($"Halo{number}", Surfaces.Glow(30, 14), 296, 408).Tinted(Palette.Lemon.Lighter(0.4f)),
                Picture($"Back{number}", "packs/card-back", CardLayout.Width * CardScale, CardLayout.Height * CardScale),
                CardLayout.Card($"PrizeCard{number}").Scaled(CardScale))
            .Bobbing(5 * side),
            StarBurst($"Stars{number}"))
        .At(CardPlace.X * side, CardPlace.Y).Turned(-3 * side);

    /// <summary>
    /// Moves are offsets from the card's own place. For the left card, (152, -160) added to (-152,
    /// 150) gives (0, -10), the middle of the chest. Face and halo start as the back reaches
    /// EdgeOn, so the change of picture falls where the card has no width.
    /// </summary>
    static Motion[] Reveal(int number, float side, float leapAt, float flipAt) =>
    [
        Scale(0, to: 1, seconds: 0.55f).After(leapAt).Of($"Prize{number}"),
        Move(new(-CardPlace.X * side, ChestY - CardPlace.Y), to: Vector2.Zero, seconds: 0.55f).After(leapAt).Of($"Prize{number}"),
        Turn(200 * side, to: 0, seconds: 0.55f).After(leapAt).Of($"Prize{number}"),
        Scale(Vector2.One, to: EdgeOn, HalfFlip, EaseFunc.SineEaseIn).After(flipAt).Of($"Back{number}"),
        Scale(EdgeOn, to: Vector2.One, seconds: 0.36f, EaseFunc.BackEaseOut).After(flipAt + HalfFlip).Of($"PrizeCard{number}"),
        Scale(EdgeOn, to: Vector2.One, seconds: 0.36f, EaseFunc.BackEaseOut).After(flipAt + HalfFlip).Of($"Halo{number}"),
        Sound("CardReveal").After(flipAt),
        Play($"Stars{number}").After(flipAt + HalfFlip),
    ];

    /// <summary>
    /// The fade ends at 0.05 + 0.45 = 0.5 s, before the growth ends at 0.55, so the ring is gone
    /// while still spreading and is not seen to stop.
    /// </summary>
    static Motion[] Ripple(string name, float at, float reach) =>
        [Scale(0, to: reach, seconds: 0.55f).After(at).Of(name), Fade(1, to: 0, seconds: 0.45f).After(at + 0.05f).Of(name)];

    static Motion[] Unseen(params string[] names) => [.. names.Select(name => Scale(0, to: 0, seconds: 0.01f).Of(name))];

    static Motion Play(string particles) => Do(node => node.Require<ParticleSystem>().Play()).Of(particles);

    /// <summary>The shop's wallpaper with the lights turned down.</summary>
    static void PaintNight(SKCanvas canvas, SKRect rect)
    {
        Surfaces.Wallpaper(Tone.Magic).Paint(canvas, rect);
        SKColor[] shades = [Color.Hex("#c04fd8c8").ToSkia(), Color.Hex("#6a2fb8dc").ToSkia(), Color.Hex("#2a1160ec").ToSkia()];
        // The three shades spread evenly from the middle out to 0.6 of the height. Clamp carries
        // the last one on into whatever lies beyond, so the corners are covered too.
        using var shader = SKShader.CreateRadialGradient(new(rect.MidX, rect.MidY), rect.Height * 0.6f, shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        // A negative inset grows the rectangle by 2 on each side, so that no strip of bare
        // wallpaper shows at the edges.
        canvas.DrawRect(rect.Inset(-2), paint);
    }
}

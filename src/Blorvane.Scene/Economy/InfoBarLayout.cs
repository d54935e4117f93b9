/*
 * Builds the hidden bar whose two pills show coins and energy, and gives it motions that are
 * started by name. The flag in Economics.PlayedFlag sets CoinIcon jiggling, while "Pop",
 * "CoinCollect" and "EnergyPop" each play a Bounce on one emblem and its number. Every Bounce ends
 * by asking the bar's Animator whether the flag is still set, and starts the jiggle again if it
 * is.
 */
namespace Blorvane.Scene.Economy;

/// <summary>The counters of coins and energy, at the top right. The top left stays free for a screen's way back.</summary>
public static class InfoBarLayout
{
    public const float Height = 96;

    const float PillHeight = 58, CoinsWidth = 214, EnergyWidth = 132, Margin = 16, EmblemSide = 72;

    /// <summary>The band runs on beyond the bar's top, behind a banner or a notch that lowers the bar.</summary>
    const float BandOverhang = 240;

    /// <summary>
    /// The energy pill is pinned 16 + 214 + 36 + 4 = 270 from the right, clear of the coin pill and
    /// of the coin emblem that sticks out at its left end. A change of CoinsWidth moves it along.
    /// </summary>
    public static Node Build() =>
        Group("InfoPanel",
            Group("InfoPanelBG").Fill(new Insets(-Margin, -BandOverhang, -Margin, 0)).Backed(Surfaces.Card(0, Tone.Magic)).Blocking(),
            EnergyCounter().Pinned(Anchor.Right, -(Margin + CoinsWidth + EmblemSide / 2 + 4), 1),
            CoinCounter().Pinned(Anchor.Right, -Margin, 1))
        .Across(Anchor.Top, Height)
        .With(new InfoPanel(), new ResizeBySafeAreaTop(resizeBottom: true))
        .On(Economics.PlayedFlag,
            Turn(0, to: 14, seconds: 0.22f, EaseFunc.SineEaseInOut).BackAndForth().Of("CoinIcon"),
            Scale(1, to: 1.1f, seconds: 0.44f, EaseFunc.SineEaseInOut).BackAndForth().Of("CoinIcon"))
        .On("Pop", [.. Bounce("CoinIcon", "CreditText", 1.3f), Do(Twinkle).Of("CoinsEffect")])
        .On("CoinCollect", Bounce("CoinIcon", "CreditText", 1.22f))
        .On("EnergyPop", Bounce("EnergyIcon", "EnergyText", 1.4f))
        .Hidden();

    static Node CoinCounter() =>
        Pill("CoinsPanel", CoinsWidth,
            Counter("CreditText"),
            IconButton("GetCoinsBtn", "plus", Tone.Go, _ => StorePanel.Instance.OnMoreCoins(), side: 54).Hidden(),
            Group("CoinsTarget", CoinSparkles(), Picture("CoinIcon", "coin", EmblemSide)).At(Anchor.Left, 10, 1).Floating());

    static Node EnergyCounter() =>
        Pill("Energy", EnergyWidth,
            Counter("EnergyText"),
            Badge("EnergyTimerPanel", "", Tone.Calm, width: 100, textName: "EnergyTimer").At(Anchor.Bottom, 10, -1).Scaled(0.8f).Hidden(),
            Picture("EnergyIcon", "energy", EmblemSide).At(Anchor.Left, 8, 1).Floating())
        .Hidden();

    /// <summary>
    /// The left padding, 36 + 4 = 40, keeps the number off the emblem, which floats over the pill's
    /// left end and takes no room in the row.
    /// </summary>
    static Node Pill(string name, float width, params ReadOnlySpan<Node> children) =>
        Row(name, children).Fixed().Sized(width, PillHeight).Spaced(0).Padded(new Insets(EmblemSide / 2 + 4, 0, 0, 0))
            .Backed(Surfaces.Card(Surfaces.Round));

    static Node Counter(string name) =>
        Group("Counter",
            Label(name, "", TextStyles.Bold(30) with { Wraps = false }).Fill(new Insets(6, 0, 10, 4)).With(new CreditTextView()))
        .Sized(0, PillHeight).Flexible();

    static Node CoinSparkles() => StarBurst("CoinsEffect").Set<ParticleSystem>(sparkles =>
    {
        (sparkles.BurstCount, sparkles.Colors) = (2, [Palette.Lemon, Color.White]);
        (sparkles.Size, sparkles.Speed, sparkles.Lifetime) = ((18, 34), (200, 380), (0.4f, 0.65f));
    });

    /// <summary>
    /// The last step has no Of, so it runs on the bar itself. Its 0.34 s equals the longer of the
    /// two scales, so the jiggle does not cut the swell short.
    /// </summary>
    static Motion[] Bounce(string emblem, string number, float swell) =>
    [
        Scale(swell, to: 1, seconds: 0.34f, EaseFunc.BackEaseOut).Of(emblem),
        Scale(1.14f, to: 1, seconds: 0.3f).Of(number),
        Do(ResumeJiggle).After(0.34f),
    ];

    static void Twinkle(Node sparkles) => sparkles.Require<ParticleSystem>().Emit(6);

    /// <summary>A bounce interrupts the jiggle that says "playing pays"; it goes on afterwards.</summary>
    static void ResumeJiggle(Node bar)
    {
        var animator = bar.Require<Animator>();
        // The same name serves as bool and as trigger. Without the check, a bounce would start the
        // jiggle on a bar whose flag is off.
        if (animator.GetBool(Economics.PlayedFlag)) animator.SetTrigger(Economics.PlayedFlag);
    }
}

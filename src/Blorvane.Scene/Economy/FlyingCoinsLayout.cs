/*
 * Builds the hidden layer that CoinCollector drives: a starting point, one coin picture whose
 * FlyingCoin gets six spin frames, and the label for the sum.
 */
namespace Blorvane.Scene.Economy;

/// <summary>The layer on which a reward's coins fly, and its "+350" rises.</summary>
public static class FlyingCoinsLayout
{
    const int SpinFrames = 6;

    public static Node Build() =>
        Panel("CoinCollector",
            Group("CoinsOrigin").At(0, -60),
            Picture("FlyingCoin", null, 68)
                .With(new FlyingCoin([.. Enumerable.Range(0, SpinFrames).Select(frame => Sprite.Load($"coin-spin-{frame}"))]))
                .Hidden(),
            Group("CoinsSum", Sum()))
        .With(new CoinCollector())
        .Hidden();

    /// <summary>
    /// The label rises 90 units in 1.5 s, fades from 1.2 s and hides itself as the fade ends, so it
    /// must be shown again before the next "Pop".
    /// </summary>
    static Node Sum() =>
        Label("CoinsSumText", "", TextStyles.Outlined(66) with { Wraps = false }, 320, 110).Tinted(Palette.Lemon).At(0, 70).On("Pop",
            Scale(0.2f, to: 1, seconds: 0.36f, EaseFunc.BackEaseOut),
            Move(new(0, -40), to: new(0, 50), seconds: 1.5f),
            Fade(1, to: 0, seconds: 0.3f).After(1.2f),
            Do(label => label.Hide()).After(1.5f));
}

namespace Blorvane.Scene.App;

/// <summary>The first thing a player sees. It is up for a moment only, so all of it is there in its first frame.</summary>
public static class SplashLayout
{
    const float HopSeconds = 0.36f;

    public static Node Build() =>
        Page("SplashOverlay", Tone.Primary,
            Rays(1100, Color.White).At(0, -90),
            Group("Drips").Across(Anchor.Top, 70).Backed(Surfaces.Drips(Tone.Go)),
            Picture("Logo", "logo", 590, 202).At(0, 200).Bobbing(),
            Picture("Tiko", "tiko-happy", 330).Set(tiko => tiko.Pivot = Anchor.Bottom).At(0, -270).Wobbling(),
            Sparkles(560, 620),
            Row("LoadPanel", [.. Palette.Candies.Select(HoppingCandy)]).Spaced(16).At(0, -340))
        .Grouped().With(new SplashOverlay());

    static Node HoppingCandy(Color color, int place) =>
        Shape("Candy", Surfaces.Candy(new Tone(color, color.Darker(0.35f))), 36, 38)
            .WhenShown(Move(Vector2.Zero, to: new(0, 24), HopSeconds, EaseFunc.QuadraticEaseOut)
                .After(place * HopSeconds / 4).BackAndForth());
}

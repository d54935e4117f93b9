namespace Blorvane.Scene.Creation;

/// <summary>What is seen around the bowl while a stir runs.</summary>
public static class StirLayout
{
    /// <summary>"StirSlimePanel", with its <see cref="StirPanel"/>; hidden at first.</summary>
    public static Node Build() =>
        Panel("StirSlimePanel",
            Panel("Titles",
                OptionsLayout.Heading("TextProto", "Stir it all together!"),
                OptionsLayout.Heading("TextColor", "Swirl in the color!"),
                OptionsLayout.Heading("TextChildren", "Tap and stir to sprinkle!")),
            Shape("Progress", Surfaces.Card(Surfaces.Round), 560, 88).Add(StirSliderLayout.Build(width: 490).At(-8, 4))
                .At(Anchor.Bottom, y: 72).SlidingIn(0, -120))
        .With(new StirPanel()).Hidden();

    /// <summary>What flies from the finger. It lies under every screen, and the stirs move it by world position.</summary>
    public static Node Particles() =>
        Panel("StirParticles",
            Panel("IngParticles"),
            Group("ColorParticles").Sized(40).Hidden().With(new ParticleSystem
            {
                Sprites = [Sprite.Load("particles/dot"), Sprite.Load("particles/drop"), Sprite.Load("particles/puff")],
                Rate = 36,
                Lifetime = (0.5f, 0.9f),
                Size = (30, 76),
                Speed = (90, 340),
                Spin = (-90, 90),
                Drag = 2,
            }));
}

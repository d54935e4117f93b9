namespace Blorvane.Scene.Theme;

public static partial class Widgets
{
    /// <summary>Springs in whenever it is shown.</summary>
    public static Node SpringingIn(this Node node, float after = 0) =>
        node.WhenShown(Scale(0.6f, to: 1, seconds: 0.34f, EaseFunc.BackEaseOut).After(after), Fade(0, to: 1, seconds: 0.1f).After(after));

    /// <summary>Slides in from an offset whenever it is shown.</summary>
    public static Node SlidingIn(this Node node, float fromX, float fromY) =>
        node.WhenShown(Move(new(fromX, fromY), to: Vector2.Zero, seconds: 0.36f), Fade(0, to: 1, seconds: 0.15f));

    /// <summary>A motion that plays a sound effect.</summary>
    public static Motion Sound(string name) => Do(_ => AudioManager.Instance.Play(name));

    /// <summary>Floats gently up and down.</summary>
    public static Node Bobbing(this Node node, float height = 6) =>
        node.WhenShown(Move(new(0, -height), to: new(0, height), seconds: 1.3f, EaseFunc.SineEaseInOut).BackAndForth());

    /// <summary>Swells and shrinks, to ask for a tap.</summary>
    public static Node Pulsing(this Node node, float to = 1.07f) => node.WhenShown(Scale(1, to, seconds: 0.6f, EaseFunc.SineEaseInOut).BackAndForth());

    /// <summary>Breathes like a slime: wider, then taller.</summary>
    public static Node Wobbling(this Node node) =>
        node.WhenShown(Scale(new Vector2(1.03f, 0.97f), to: new(0.98f, 1.02f), seconds: 0.9f, EaseFunc.SineEaseInOut).BackAndForth());

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static Node Rays(float side, Color? color = null) =>
        Picture("Rays", "rays", side).Tinted(color ?? Palette.Lemon.Lighter(0.4f)).Floating()
            .WhenShown(Turn(0, to: -360, seconds: 24, EaseFunc.Linear).Looped());

    /// <summary>Twinkles all over its rectangle while it is shown.</summary>
    public static Node Sparkles(float width, float height, string name = "Sparkles") =>
        Group(name).Sized(width, height).Floating().With(new ParticleSystem
        {
            Sprites = [Sprite.Load("particles/sparkle")],
            Colors = [Color.White, Palette.Lemon.Lighter(0.3f)],
            PlaysWhenShown = true,
            Rate = 3 + width * height / 16000,
            Lifetime = (0.6f, 1.1f),
            Size = (22, 48),
            Speed = (4, 18),
            EndScale = 0.1f,
        });

    /// <summary>A puff of stars from its centre, when its <see cref="ParticleSystem"/> is played.</summary>
    public static Node StarBurst(string name = "StarBurst", bool whenShown = false) =>
        Group(name).Floating().With(new ParticleSystem
        {
            Sprites = [Sprite.Load("particles/star"), Sprite.Load("particles/sparkle")],
            Colors = [Palette.Lemon, Color.White, Palette.Pink.Lighter(0.3f)],
            PlaysWhenShown = whenShown,
            BurstCount = 22,
            Lifetime = (0.5f, 0.9f),
            Size = (24, 52),
            Speed = (260, 820),
            Spin = (-240, 240),
            Drag = 3.2f,
        });

    /// <summary>A fountain of confetti from its centre, by default whenever it is shown.</summary>
    public static Node Confetti(string name = "Confetti", bool whenShown = true) =>
        Group(name).Sized(120, 20).Floating().With(new ParticleSystem
        {
            Sprites = [Sprite.Load("particles/confetti"), Sprite.Load("particles/star"), Sprite.Load("particles/dot")],
            Colors = Palette.Candies,
            PlaysWhenShown = whenShown,
            BurstCount = 26,
            BurstCycles = 3,
            BurstInterval = 0.12f,
            Lifetime = (1.5f, 2.4f),
            Size = (18, 36),
            Speed = (450, 1350),
            Direction = (35, 145),
            Spin = (-420, 420),
            EndScale = 0.8f,
            Gravity = 900,
            Drag = 2,
        });
}

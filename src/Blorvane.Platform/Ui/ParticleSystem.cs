namespace Blorvane.Platform.Ui;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Range(Min, Max);
}

/// <summary>Sparkles, confetti and drops. Particles live in the canvas's space, so they stay behind when the emitter moves on.</summary>
public sealed class ParticleSystem : Graphic
{
    const int MostParticles = 300;

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin;
        public int Sprite;
        public Color Color;
    }

    Particle[] particles = [];
    int count, burstsDone;
    float elapsed, owed;

    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these, multiplied by <see cref="Graphic.Color"/>.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; set; }

    public int BurstCount { get; set; }

    public int BurstCycles { get; set; } = 1;

    public float BurstInterval { get; set; }

    /// <summary>Seconds from <see cref="Play"/> until it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenShown { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Size { get; set; } = 24;

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>A particle's size at the end of its life, as a multiple of that at the start.</summary>
    public float EndScale { get; set; } = 0.4f;

    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    public bool IsEmitting { get; private set; }

    public void Play() => (IsEmitting, elapsed, owed, burstsDone) = (true, 0, 0, 0);

    /// <summary>Emits no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => count = 0;

    /// <summary>Adds particles at once, anywhere in the node's rectangle.</summary>
    public void Emit(int amount)
    {
        var (rect, toCanvas) = (Node.Rect, Node.ToCanvas());
        for (int i = 0; i < amount && count < MostParticles && Sprites.Length > 0; i++)
        {
            if (count == particles.Length) Array.Resize(ref particles, Math.Max(32, 2 * count));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
            particles[count++] = new Particle
            {
                Position = Vector2.Transform(rect.Min + rect.Size * new Vector2(Rng.Value, Rng.Value), toCanvas),
                Velocity = new Vector2(cos, sin) * Speed.Draw(),
                Lifetime = Lifetime.Draw(),
                Size = Size.Draw(),
                Angle = Spin == default ? 0 : Rng.Range(0f, 360),
                Spin = Spin.Draw(),
                Sprite = Rng.Range(0, Sprites.Length),
                Color = Rng.Pick(Colors) * Color,
            };
        }
    }

    public override void Paint(Painter painter)
    {
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * Maths.Clamp01(0.3f + life * 8) * Maths.Lerp(1, EndScale, life);
            var placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            placement.Translation = particle.Position;
            var tint = particle.Color.WithAlpha(particle.Color.A * Maths.Clamp01((1 - life) * 3));
            painter.DrawLoose(Sprites[particle.Sprite % Sprites.Length], Size.Max * MathF.Max(1, EndScale), placement, tint);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void LateStep()
    {
        float seconds = Time.UnscaledDelta;
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * seconds) - Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if ((particle.Age += seconds) >= particle.Lifetime) particle = particles[--count];
        }
        if (IsEmitting) EmitDue(seconds);
    }

    void EmitDue(float seconds)
    {
        for (; burstsDone < BurstCycles && elapsed >= burstsDone * BurstInterval; burstsDone++) Emit(BurstCount);
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        elapsed += seconds;
        IsEmitting = elapsed < Duration && (Rate > 0 || burstsDone < BurstCycles);
    }
}

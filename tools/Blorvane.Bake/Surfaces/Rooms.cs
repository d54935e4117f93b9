using static Blorvane.Bake.Surfaces.Noise;

namespace Blorvane.Bake.Surfaces;

/// <summary>Surroundings for slimes to mirror, as a mirror ball shows them: flat slime sees the middle, steep slopes the edge.</summary>
static class Rooms
{
    /// <summary>A dim room with a window and a lamp: only these show on a slime that is no metal.</summary>
    public static Color Studio(Vector2 p)
    {
        var q = p * 2 - Vector2.One;
        var window = Vector2.Abs(Turn(q - new Vector2(0.36f, 0.42f), -0.2f));
        float panes = Ramp(0.2f, 0.17f, window.X) * Ramp(0.17f, 0.14f, window.Y) * Ramp(0.008f, 0.03f, MathF.Min(window.X, window.Y));
        float lamp = Ramp(0.2f, 0.08f, ((q - new Vector2(-0.35f, -0.55f)) * new Vector2(0.6f, 1)).Length());
        float walls = 0.25f + 0.5f * Ramp(0.35f, 1, q.Length()) + 0.15f * q.Y;
        return Color.Lerp(new Color(walls, walls, walls * 1.05f), Color.White, panes + 0.75f * lamp);
    }

    /// <summary>Mostly bright, with a hard horizon and two dark bars: it is the hard edges that make a mirror.</summary>
    public static Color Chrome(Vector2 p)
    {
        var q = Knead(p * 2 - Vector2.One, 1.6f, 0.1f, 3);
        float up = 0.8f * q.Y - 0.6f * q.X, along = 0.8f * q.X + 0.6f * q.Y;
        float sky = 0.56f + 0.38f * Ramp(0.3f, -0.32f, up) + 0.45f * Ramp(0.3f, 0.42f, up) * Ramp(0.85f, 0.55f, up);
        sky += 0.17f * MathF.Tanh(2.5f * MathF.Sin(along * 7 + up * 9)) - 0.04f;
        float ground = 0.08f + 0.8f * Ramp(-0.34f, -0.64f, up);
        float light = float.Lerp(ground, sky, Ramp(-0.39f, -0.3f, up));
        light *= 1 - 0.55f * Ramp(0.16f, 0.04f, MathF.Abs(MathF.Abs(along) - 0.66f)) * Ramp(-0.3f, 0, up);
        return new Color(light, light, light);
    }

    /// <summary>Pastel lights on every side.</summary>
    public static Color Fairground(Vector2 p)
    {
        var q = p * 2 - Vector2.One;
        float hue = MathF.Atan2(q.Y, q.X) / MathF.Tau + q.Length();
        return Color.FromHsv(hue, 0.16f * Ramp(0, 0.4f, q.Length()), 0.62f + 0.36f * Chrome(p).R);
    }
}

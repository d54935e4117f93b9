namespace Blorvane.Bake;

/// <summary>One number for every pixel of a piece's picture, bottom row first. Lengths are in pixels.</summary>
sealed class PieceField(float[] values)
{
    public const int Side = 256;

    const int RelaxationRounds = 260;
    const float OverRelaxation = 1.94f;

    public float this[int pixel] => values[pixel];

    public float Max => values.Max();

    public static PieceField Of(Func<int, float> valueAt) => new([.. Enumerable.Range(0, Side * Side).Select(valueAt)]);

    /// <summary>
    /// Takes this as a coverage, and answers the height of a skin over it that is blown up from below: a disc becomes half a ball.
    /// Further than about <paramref name="puff"/> from its edge the skin stays flat.
    /// </summary>
    public PieceField Inflated(float puff)
    {
        var skin = new float[values.Length];
        int[] covered = [.. Enumerable.Range(Side, values.Length - 2 * Side).Where(i => values[i] > 0)];
        float stiffness = 4 + 1 / (puff * puff);
        for (int round = 0; round < RelaxationRounds; round++)
        {
            foreach (int i in covered)
            {
                float settled = values[i] * (skin[i - 1] + skin[i + 1] + skin[i - Side] + skin[i + Side] + 1) / stiffness;
                skin[i] += (settled - skin[i]) * OverRelaxation;
            }
        }
        return Of(i => 2 * MathF.Sqrt(MathF.Max(skin[i], 0)));
    }

    /// <summary>Three box blurs each way, which come close to a Gaussian.</summary>
    public PieceField Blurred(int radius)
    {
        float[] result = values;
        for (int pass = 0; pass < 6; pass++) result = BlurRowsIntoColumns(result, radius);
        return new PieceField(result);
    }

    /// <summary>Points down the slope, and is as long as that is steep.</summary>
    public Vector2 Downhill(int pixel) => new Vector2(Near(pixel - 1) - Near(pixel + 1), Near(pixel - Side) - Near(pixel + Side)) / 2;

    float Near(int pixel) => values[Math.Clamp(pixel, 0, values.Length - 1)];

    static float[] BlurRowsIntoColumns(float[] source, int radius)
    {
        var target = new float[source.Length];
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                float sum = 0;
                for (int at = Math.Max(0, x - radius); at <= Math.Min(Side - 1, x + radius); at++) sum += source[y * Side + at];
                target[x * Side + y] = sum / (2 * radius + 1);
            }
        }
        return target;
    }
}

namespace Blorvane.Bake.Surfaces;

/// <summary>Turns formulas over the square from (0, 0) to (1, 1) into textures.</summary>
static class Raster
{
    public const int Size = 512;

    public static Texture Paint(int size, Func<Vector2, Color> colourAt) => new(size, size, Sample(size, p => (Color32)colourAt(p)));

    /// <summary>
    /// Red and green hold the surface's slope, and blue its height, for shading the creases. Both are levelled, so a formula
    /// need only get the shape right.
    /// </summary>
    /// <param name="steepness">The usual slope.</param>
    public static Texture Relief(Func<Vector2, float> heightAt, float steepness, int size = Size)
    {
        float[] heights = Sample(size, heightAt);
        float At(int x, int y) => heights[Math.Clamp(x, 0, size - 1) + Math.Clamp(y, 0, size - 1) * size];
        Vector2 SlopeAt(int x, int y) => new(At(x - 1, y) - At(x + 1, y), At(x, y - 1) - At(x, y + 1));
        Vector2[] slopes = [.. heights.Select((_, i) => SlopeAt(i % size, i / size))];

        float slopeScale = steepness / MathF.Sqrt(slopes.Average(slope => slope.LengthSquared()));
        float level = heights.Average(), heightScale = 0.4f / MathF.Sqrt(heights.Average(height => (height - level) * (height - level)));
        static float Pack(float value) => 0.5f + 0.5f * MathF.Tanh(value);
        return new Texture(size, size, [.. slopes.Zip(heights, (slope, height) =>
            (Color32)new Color(Pack(slope.X * slopeScale), Pack(slope.Y * slopeScale), Pack((height - level) * heightScale)))]);
    }

    static T[] Sample<T>(int size, Func<Vector2, T> valueAt) =>
        [.. Enumerable.Range(0, size * size).Select(i => valueAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size))];
}

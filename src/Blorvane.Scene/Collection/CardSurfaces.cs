/*
 * Paints the card's stock, foil frames and star badges in code, as sprites that draw into whatever
 * rectangle they are given. Tier bundles the four sprites of one price level, each holding on to
 * its foil colours or star count for when it is painted. The pill and the stars are both sized
 * from StarSide, which keeps them in step.
 */
using SkiaSharp;

namespace Blorvane.Scene.Collection;

/// <summary>What a card is printed from. The rarer the card, the finer its foil and the more stars it has.</summary>
static class CardSurfaces
{
    public const float Radius = 22;

    /// <summary>
    /// WindowTop and WindowBottom are used as plain canvas coordinates, so the frame has to be
    /// painted into a rectangle whose top is zero and which is about as tall as a card.
    /// </summary>
    const float Border = 8, WindowTop = 43, WindowBottom = 196, StarSide = 26;

    public static readonly Color Locked = Color.Hex("#b9abd3");

    /// <summary>Nearly white, to be tinted with the colour of the card's kind.</summary>
    public static readonly Sprite Stock = Sprite.Painted((canvas, rect) =>
        canvas.Fade(rect.Inset(2), Radius, Color.White, new Color(0.88f, 0.86f, 0.95f)));

    public static CardLook.Tier Tier(int maxCost, int stars, params Color[] foil) => new(maxCost,
        Frame: Sprite.Painted((canvas, rect) => PaintFrame(canvas, rect, foil, stars)),
        BadgeBackground: Sprite.Painted((canvas, rect) => PaintPill(canvas, rect, stars, Color.White)),
        Badge: Sprite.Painted((canvas, rect) =>
        {
            foreach (var place in StarPlaces(rect, stars)) Sprite.Load("cards/star").Paint(canvas, place);
        }),
        DisabledBadge: Sprite.Painted((canvas, rect) =>
        {
            // A locked card wears the first tier's background, which is too short for more stars than one.
            PaintPill(canvas, rect, stars, Locked);
            foreach (var place in StarPlaces(rect, stars)) canvas.Stamp(Sprite.Load("cards/star"), place, Palette.Cream);
        }));

    /// <summary>
    /// The pill's width comes from the star count, not from the rectangle: one star gives 40 and
    /// three give 92. In a badge 96 wide, one star makes the inflation (40 - 96) / 2 = -28, which
    /// draws each side in.
    /// </summary>
    static void PaintPill(SKCanvas canvas, SKRect rect, int stars, Color color) =>
        canvas.Fill(SKRect.Inflate(rect, (stars * StarSide + 14 - rect.Width) / 2, 0), Surfaces.Round, color);

    /// <summary>
    /// Centres the row on the rectangle's middle. Three stars start at -39, -13 and 13 from it, and
    /// the last ends at 39.
    /// </summary>
    static IEnumerable<SKRect> StarPlaces(SKRect rect, int count) => Enumerable.Range(0, count)
        .Select(i => SKRect.Create(rect.MidX + (i - count / 2f) * StarSide, rect.MidY - StarSide / 2, StarSide, StarSide));

    /// <summary>
    /// The foil needs at least one colour, since the rim is a darker shade of its last.
    /// </summary>
    static void PaintFrame(SKCanvas canvas, SKRect rect, Color[] foil, int stars)
    {
        var window = new SKRect(rect.Left + 14, WindowTop, rect.Right - 14, WindowBottom);
        canvas.Fade(window, 14, Color.White.WithAlpha(0.72f), Color.White.WithAlpha(0.45f));
        canvas.Fade(window with { Top = WindowBottom + 6, Bottom = rect.Bottom - 14 }, 12, Color.White, Palette.Cream);

        using var shader = SKShader.CreateLinearGradient(
            default, new(rect.Width, rect.Height), [.. foil.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = Border, Shader = shader };
        // A stroke lies half on each side of its path. Moving the path in by 4 and cutting its
        // radius from 22 to 18 keeps the foil's outer edge on the card's own outline.
        canvas.DrawRoundRect(rect.Inset(Border / 2), Radius - Border / 2, Radius - Border / 2, edge);
        canvas.Rim(rect, Radius, 1.5f, foil[^1].Darker(0.3f));

        // The clip stays in force for the rest of the method, so the edge and the rim have to be
        // drawn before it.
        canvas.ClipTo(window, 14);
        // One star gets a bare window, two add rays, and three add glints as well. The rays are
        // painted 70 beyond the window on every side, and the clip trims them.
        if (stars > 1) Sprite.Load("rays").Paint(canvas, window.Inset(-70));
        if (stars > 2) PaintGlints(canvas, window);
    }

    static void PaintGlints(SKCanvas canvas, SKRect window)
    {
        // Each entry is a place given as fractions of the window, then a side length. In a window
        // 160 wide starting at 14, the first glint's centre is at 14 + 0.87 * 160 = 153.2.
        foreach (var (x, y, side) in new[] { (0.87f, 0.12f, 28), (0.1f, 0.2f, 18), (0.12f, 0.86f, 24), (0.91f, 0.78f, 16) })
        {
            // An empty rectangle marks the centre, and the negative inset below grows it by half
            // the side in each direction.
            var centre = SKRect.Create(window.Left + x * window.Width, window.Top + y * window.Height, 0, 0);
            canvas.Stamp(Sprite.Load("particles/sparkle"), centre.Inset(-side / 2f), Palette.Lemon);
        }
    }
}

/*
 * Renders the groups "tinted" and "plain" of an SVG drawing, works out a cover and a height for
 * each pixel, and derives the textures from those. The constructor does this once and in order:
 * the paints, the cover they share, then the height that is inflated from it. Picture, Underlay
 * and Relief only read the results, so they can be called in any order. Picture and Underlay
 * divide the cover so that the first laid over the second gives it back.
 */
using System.Xml.Linq;
using Svg.Skia;

namespace Blorvane.Bake;

/// <summary>The textures that one drawing of content/pieces turns into. The README there describes its groups.</summary>
sealed class PieceDrawing
{
    const int Side = PieceField.Side, HaloRadius = 9, BleedRadius = 4;
    /// <summary>
    /// PixelsPerUnit takes a drawing to be 100 units wide, 2.56 pixels to the unit. DetailPuff is
    /// already in pixels.
    /// </summary>
    const float PixelsPerUnit = Side / 100f, DetailPuff = 12, DetailHeight = 0.6f, MeniscusSlope = 0.6f, EdgeShade = 0.86f;

    readonly XElement svg;
    readonly Color32[] tinted, plain;
    readonly PieceField cover, height;

    public PieceDrawing(string path)
    {
        svg = XElement.Load(path);
        (tinted, plain) = (Paint("tinted"), Paint("plain"));
        cover = PieceField.Of(i => 1 - (1 - Alpha(tinted[i])) * (1 - Alpha(plain[i])));
        PieceField body = cover.Inflated(Number("puff") * PixelsPerUnit), raised = Detail("raised"), carved = Detail("carved");
        height = PieceField.Of(i => body[i] + (raised[i] - carved[i]) * DetailHeight).Blurred(1);
    }

    /// <summary>
    /// A missing attribute counts as 0, and one that is no number throws.
    /// </summary>
    public float Number(string name) => (float?)svg.Attribute("data-" + name) ?? 0;

    /// <summary>What takes the tint, with holes where the plain parts show through.</summary>
    public Texture Picture() => Cutout(tinted, TintedCover);

    /// <summary>
    /// Dividing by what the picture above lets through restores the plain share: tinted 1 and plain
    /// 0.5 give a picture of 0.5 and an underlay of 0.5 / 0.5 = 1. Pixels without plain are
    /// skipped, as the divisor can be 0 there.
    /// </summary>
    public Texture? Underlay() => plain.Any(pixel => pixel.A > 0)
        ? Cutout(plain, i => plain[i].A == 0 ? 0 : Alpha(plain[i]) / (1 - TintedCover(i)))
        : null;

    /// <summary>The normal and the height, as the pieces' shader reads them, at half the picture's size.</summary>
    public Texture Relief()
    {
        var (halo, top) = (cover.Blurred(HaloRadius), height.Max);
        var relief = new Texture(Side / 2, Side / 2);
        for (int k = 0; k < relief.Pixels.Length; k++)
        {
            // The first pixel of a 2 by 2 block: k = 129 is column 1 of row 1, so i = 2 * 256 + 2
            // = 514.
            int i = k / relief.Width * 2 * Side + k % relief.Width * 2;
            var mean = (At(i) + At(i + 1) + At(i + Side) + At(i + Side + 1)) / 4;
            relief.Pixels[k] = (Color32)new Color(mean.X / 2 + 0.5f, mean.Y / 2 + 0.5f, mean.Z);
        }
        return relief;

        Vector3 At(int i)
        {
            // The blurred cover is about a half at a straight edge, so doubling makes nearness 1
            // there, fading to 0 outside.
            float nearness = MathF.Min(1, 2 * halo[i]);
            // The floor under the length keeps flat places from dividing by zero and faint slopes
            // from counting as full ones.
            var away = halo.Downhill(i) / MathF.Max(halo.Downhill(i).Length(), 0.1f / HaloRadius);
            var around = new Vector3(away * MeniscusSlope * MathF.Sqrt(nearness), nearness / 2);
            // Z stays below 0.5 around the piece and runs from 0.5 to 1 on it. The height takes
            // the place of the normal's own Z.
            return Vector3.Lerp(around, Normal(i) with { Z = 0.5f + 0.5f * MathF.Max(height[i], 0) / top }, cover[i]);
        }
    }

    static float Alpha(Color32 pixel) => pixel.A / 255f;

    float TintedCover(int i) => Alpha(tinted[i]) * (1 - Alpha(plain[i]));

    Vector3 Normal(int i) => Vector3.Normalize(new Vector3(height.Downhill(i), 1));

    PieceField Detail(string group)
    {
        var pixels = Paint(group);
        return PieceField.Of(i => Alpha(pixels[i])).Inflated(DetailPuff);
    }

    /// <summary>
    /// Steep parts are darkened, so that it looks round even unlit. The colours run on past the edge, or filtering would fringe it.
    /// </summary>
    Texture Cutout(Color32[] paint, Func<int, float> alphaAt)
    {
        // Colours are weighted by alpha before the blur and divided by the blurred weight later,
        // so clear pixels add no black.
        PieceField weight = Spread(_ => 1), red = Spread(c => c.R), green = Spread(c => c.G), blue = Spread(c => c.B);
        return new Texture(Side, Side, [.. paint.Select((pixel, i) =>
        {
            Color color = pixel.A == 255 ? pixel : Nearby(i);
            float shade = float.Lerp(EdgeShade, 1, cover[i] * MathF.Sqrt(Normal(i).Z));
            return (Color32)(color * new Color(shade, shade, shade)).WithAlpha(alphaAt(i));
        })]);

        Color Nearby(int i) => weight[i] > 0 ? new Color(red[i] / weight[i], green[i] / weight[i], blue[i] / weight[i]) : Color.White;

        PieceField Spread(Func<Color, float> channel) => PieceField.Of(i => channel(paint[i]) * Alpha(paint[i])).Blurred(BleedRadius);
    }

    Color32[] Paint(string group)
    {
        var alone = new XElement(svg);
        // Removal works on a copy, as later calls need the other groups. Shared definitions at the
        // top level go too, so a group must hold whatever it refers to.
        alone.Elements().Where(element => (string?)element.Attribute("id") != group).Remove();
        // An absent group is fully clear, which makes an absent "raised" or "carved" add no
        // height.
        if (!alone.HasElements) return new Color32[Side * Side];
        alone.SetAttributeValue("width", Side);
        alone.SetAttributeValue("height", Side);

        using var drawing = new SKSvg();
        return PieceCanvas.Paint(Side, canvas => canvas.DrawPicture(drawing.FromSvg(alone.ToString()))).Pixels;
    }
}

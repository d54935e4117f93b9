/*
 * Bakes one PNG button per decoration definition. Run compiles the lighting shader once and shares
 * it; PaintHeap then works out each piece's place, size and turn, and PaintPiece draws it lit,
 * lettered and shadowed. Nothing is random, so the layout repeats on every bake. PaintHeap sets
 * the canvas matrix afresh for each piece, and PaintPiece must restore the layer it opens.
 */
using SkiaSharp;

namespace Blorvane.Bake;

/// <summary>Paints each decoration's button: a little heap of its pieces.</summary>
sealed class HeapsStep : IBakeStep
{
    const int Side = 256;
    const float GoldenAngle = 137.508f, TrioScale = 3, TrioSize = 148, BaseSize = 30, PixelsPerScale = 22, Crowding = 1.15f;

    /// <summary>
    /// The relief's red and green hold the slope, from which the normal's third part follows by
    /// unit length. A lower tint alpha does not make the piece fainter: it shifts the light towards
    /// the far side, as through glass, fully so from 0.64 down, where (1 - 0.64) * 2.5 reaches the
    /// cap of 0.9. Colours are premultiplied, so the result is capped at its own alpha.
    /// </summary>
    const string Lighting = """
        uniform shader picture, underlay, relief;
        uniform half4 tint;
        uniform half3 light;
        uniform half gloss;

        half4 main(float2 at) {
            half4 body = picture.eval(at) * half4(tint.rgb, 1);
            body += underlay.eval(at) * (1 - body.a);
            half2 slope = relief.eval(at / 2).rg * 2 - 1;
            half3 n = half3(slope, sqrt(max(1 - dot(slope, slope), 0)));
            half lit = mix(smoothstep(-0.3, 0.9, dot(n, light)), 0.35 - 1.3 * dot(slope, light.xy), min((1 - tint.a) * 2.5, 0.9));
            half facing = dot(n, normalize(light + half3(0, 0, 1)));
            half shine = gloss * (gloss * 0.8 * smoothstep(0.96, 0.985, facing) + 0.14 * smoothstep(0.8, 1, facing));
            half3 deep = body.rgb * mix(body.rgb, half3(1), 0.3) * half3(0.8, 0.7, 0.86);
            half glow = (1 - tint.a) * 1.4 * smoothstep(0.25, 0.6, -dot(slope, light.xy)) * n.z;
            return half4(min(mix(deep, body.rgb * 1.04, lit) + (shine + glow) * body.a, body.a), body.a);
        }
        """;

    static readonly SKColor Plum = new(0x4A, 0x2A, 0x6B);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public string Name => "heaps";

    public void Run(Kitchen kitchen)
    {
        using var effect = SKRuntimeEffect.CreateShader(Lighting, out string errors) ?? throw new InvalidOperationException(errors);
        var definitions = new SlimeDefinitions(kitchen);
        foreach (string name in kitchen.Sources("slimes/decorations", "*.json").Select(path => Path.GetFileNameWithoutExtension(path)))
        {
            var deco = new DecoElement(definitions.Build(name).decoData![0]);
            kitchen.Write($"UI/decos/{name}.png", PieceCanvas.Paint(Side, canvas => PaintHeap(canvas, deco, effect)).EncodePng());
        }
    }

    /// <summary>Large pieces make a trio. Small ones lie on a sunflower's spiral, with the middle on top.</summary>
    static void PaintHeap(SKCanvas canvas, DecoElement deco, SKRuntimeEffect effect)
    {
        bool isTrio = deco.childScale >= TrioScale;
        // Reach is how far a centre may lie from the middle with the piece still inside the
        // button. At scale 1 the size is 52 and the reach 102, which gives 1.15 * (204 / 52 +
        // 1)^2, cut to 27 pieces.
        float size = isTrio ? TrioSize : BaseSize + deco.childScale * PixelsPerScale, reach = (Side - size) / 2;
        int count = isTrio ? 3 : (int)(Crowding * MathF.Pow(2 * reach / size + 1, 2));
        // Runs backwards so that piece 0, the middle of the spiral, is painted last.
        for (int i = count - 1; i >= 0; i--)
        {
            // The trio stands at 210, 330 and 450 degrees; with y pointing down, that is two above
            // and one below.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(isTrio ? 210 + 120 * i : i * GoldenAngle));
            // Taking 0.25 off the sine centres the trio, at 48.6 above and below the middle. In
            // the spiral, the square root gives each piece an equal share of the area.
            var place = reach * (isTrio ? new Vector2(cos, sin - 0.25f) * 1.2f : new Vector2(cos, sin) * MathF.Sqrt(i / (count - 1f)));
            float turn = isTrio ? 14 * cos : i * 67;
            canvas.SetMatrix(SKMatrix.CreateTranslation(Side / 2 + place.X, Side / 2 + place.Y));
            PaintPiece(canvas, deco, i % deco.childMaterials!.Length, size, turn, effect);
        }
    }

    static void PaintPiece(SKCanvas canvas, DecoElement deco, int layer, float size, float turn, SKRuntimeEffect effect)
    {
        var material = deco.childMaterials![layer]!;
        // The shader sees the piece before it is turned, so the light is turned along with it to
        // keep coming from one side of the button.
        var light = Vector3.Transform(Vector3.Normalize(new(-0.45f, 0.62f, 0.65f)), Maths.Euler(0, 0, turn));
        using var shader = effect.ToShader(
            new SKRuntimeEffectUniforms(effect)
            {
                ["tint"] = new[] { material.Color.R, material.Color.G, material.Color.B, material.Color.A },
                ["light"] = new[] { light.X, light.Y, light.Z },
                ["gloss"] = material.GetFloat("_Glossiness"),
            },
            new SKRuntimeEffectChildren(effect)
            {
                ["picture"] = Sampler(material.MainTexture),
                ["underlay"] = Sampler(deco.childMaterials2?[layer]?.MainTexture),
                ["relief"] = Sampler(material.GetTexture("_BumpMap")),
            });
        using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 3, 2.5f, 2.5f, Plum.WithAlpha(0x70)) };
        using var paint = new SKPaint { Shader = shader };
        var square = SKRect.Create(PieceField.Side, PieceField.Side);

        // The shadow belongs to the layer, which is opened before the rotation, so it falls
        // straight down for every piece and covers face and letter as one shape.
        canvas.SaveLayer(SKRect.Create(-size, -size, 2 * size, 2 * size), shadow);
        // These apply to the square in reverse order: centre it on the origin, scale it to size,
        // then turn it.
        canvas.RotateDegrees(turn);
        canvas.Scale(size / square.Width);
        canvas.Translate(-square.MidX, -square.MidY);
        canvas.DrawRect(square, paint);
        if (deco.childObject!.ShowsLetter)
        {
            using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Plum, SKBlendMode.SrcIn) };
            // Asks for just enough letters to include this layer's. SrcIn keeps the letter's alpha
            // and replaces its colour.
            using var letter = LetterPictures.For(deco.letters, layer + 1)[layer].ToImage();
            canvas.DrawImage(letter, square, Smooth, ink);
        }
        canvas.Restore();
    }

    /// <summary>
    /// A missing underlay becomes transparent and so adds nothing to the body.
    /// </summary>
    static SKShader Sampler(Texture? texture) =>
        texture?.ToImage().ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth) ?? SKShader.CreateColor(SKColors.Transparent);
}

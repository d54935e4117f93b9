/*
 * Walks a tree of nodes once per PaintTree call and draws it with Skia. Run sets up the pass, then
 * Paint goes depth first, a node's graphics before its children, so later nodes cover earlier
 * ones. Paint leaves each node's matrix and opacity in toPixels and alpha, which Fill, Draw, Clip
 * and Density read, so those members mean something only during a pass. Pictures come from
 * PictureCache and are tinted as they are copied. One shared instance holds this state, so passes
 * must not overlap.
 */
using SkiaSharp;

namespace Blorvane.Platform.Ui;

/// <summary>Paints a canvas's tree. Graphics draw through it in their node's own space, y up.</summary>
public sealed class Painter
{
    const int MostTints = 256;

    static readonly Painter instance = new();
    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest), smooth = new(SKFilterMode.Linear),
        shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint paint = new();
    readonly SKRoundRect roundClip = new();
    readonly Dictionary<Color32, SKColorFilter> tints = [];
    SKCanvas target = null!;
    GRContext device = null!;
    Matrix3x2 origin, canvasToPixels, toPixels;
    Rect clip;
    float alpha, pixelsPerUnit;

    /// <summary>
    /// The pixels per unit that pictures are made at for the present node: the window's density, or more for an enlarged node.
    /// It stays the same through a spring or a pulse, so those reuse one picture.
    /// </summary>
    public float Density
    {
        get
        {
            float zoom = Zoom(toPixels) / pixelsPerUnit;
            // Zoom goes up in steps of a half and stops at 3: a node at 1.4 times gets pictures
            // made for 1.5, one at 2.1 for 2.5. Up to 1.3 the normal picture is stretched instead.
            return zoom <= 1.3f ? pixelsPerUnit : pixelsPerUnit * MathF.Min(3, MathF.Ceiling(zoom * 2) / 2);
        }
    }

    internal static void PaintTree(SKCanvas target, GRContext device, Node root, int pixelWidth, int pixelHeight) =>
        instance.Run(target, device, root, pixelWidth, pixelHeight);

    public bool CanSee(Rect rect) => rect.Transformed(toPixels).Overlaps(clip);

    public void Fill(Rect rect, Color color)
    {
        Use(toPixels);
        // The paint is shared, so the tint of the last picture would colour this rectangle too.
        paint.ColorFilter = null;
        paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        target.DrawRect(rect.X, rect.Y, rect.Width, rect.Height, paint);
    }

    public void Draw(Sprite sprite, Rect rect, Color tint)
    {
        if (tint.A <= 0 || rect.Width <= 0 || rect.Height <= 0 || !CanSee(rect.Inflate(sprite.Bleed))) return;
        Draw(PictureCache.Get(sprite, rect.Size, Density), rect.Inflate(sprite.Bleed), tint);
    }

    /// <summary>Paints nodes from outside the canvas; the matrix leads from their parent's space to the present node's.</summary>
    internal void DrawTree(Node root, Matrix3x2 parentToNode)
    {
        // Paint leaves the last node's matrix and alpha behind, and the calling graphic may go on
        // drawing after this.
        var own = (toPixels, alpha);
        Paint(root, parentToNode * toPixels, alpha);
        (toPixels, alpha) = own;
    }

    /// <summary>Draws a sprite placed in the canvas's own space instead of the node's.</summary>
    internal void DrawLoose(Sprite sprite, float paintedSize, Matrix3x2 unitSquareToCanvas, Color tint)
    {
        var nodeToPixels = toPixels;
        toPixels = unitSquareToCanvas * canvasToPixels;
        Draw(PictureCache.Get(sprite, new(paintedSize), pixelsPerUnit), new Rect(-0.5f, -0.5f, 1, 1), tint);
        toPixels = nodeToPixels;
    }

    void Draw(Picture picture, Rect rect, Color tint)
    {
        // Picture rows run down while units run up, so the y scale is negative and row 0 starts at
        // the rectangle's top, Max.Y. The flip in canvasToPixels then turns the picture upright.
        var matrix = Matrix3x2.CreateScale(rect.Width / picture.Width, -rect.Height / picture.Height)
            * Matrix3x2.CreateTranslation(rect.X, rect.Max.Y) * toPixels;

        // A picture at its own size is copied pixel for pixel: crisp, and cheap.
        bool isOwnSize = matrix.M12 == 0 && MathF.Abs(matrix.M11 - 1) * picture.Width < 1 && MathF.Abs(matrix.M22 - 1) * picture.Height < 1;
        var sampling = isOwnSize ? exact : Zoom(matrix) < 0.6f ? shrunk : smooth;
        // Nearest sampling needs whole pixels: a corner at 10.4 moves to 10. The scale can be
        // dropped because it is off by less than one pixel across the picture.
        Use(isOwnSize ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix);
        paint.Color = Color.White.WithAlpha(tint.A * alpha).ToSkia();
        // Fading goes into the paint's alpha, so one filter per colour serves every opacity.
        paint.ColorFilter = TintFilter((Color32)tint.WithAlpha(1));
        target.DrawImage(picture.On(device, withMipmaps: sampling.Mipmap != SKMipmapMode.None), 0, 0, sampling, paint);
    }

    /// <summary>Cuts what is drawn to the rectangle until the answer is disposed.</summary>
    public ClipScope Clip(Rect rect, float cornerRadius = 0)
    {
        var scope = new ClipScope(this, clip);
        var (bounds, area) = (rect.Transformed(toPixels), new SKRect(rect.X, rect.Y, rect.Max.X, rect.Max.Y));
        var min = Vector2.Max(clip.Min, bounds.Min);
        // Where the two rectangles do not meet, the size stops at zero instead of turning
        // negative.
        clip = new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(clip.Max, bounds.Max) - min));
        target.Save();
        Use(toPixels);
        if (cornerRadius > 0)
        {
            roundClip.SetRect(area, cornerRadius, cornerRadius);
            target.ClipRoundRect(roundClip, antialias: true);
        }
        else
        {
            target.ClipRect(area);
        }
        return scope;
    }

    public readonly ref struct ClipScope(Painter? painter, Rect outer)
    {
        public void Dispose()
        {
            // A default scope has no painter and does nothing. Scopes must end in the reverse
            // order of their start, since Restore undoes the latest Save.
            painter?.target.Restore();
            painter?.clip = outer;
        }
    }

    static float Zoom(Matrix3x2 matrix) => MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    void Run(SKCanvas canvas, GRContext gpu, Node root, int pixelWidth, int pixelHeight)
    {
        (target, device) = (canvas, gpu);
        // SetMatrix replaces the canvas's matrix, so the one that the caller had set is kept for
        // Use to apply last.
        var outer = target.TotalMatrix;
        origin = new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        pixelsPerUnit = pixelWidth / Canvas.ReferenceWidth;
        canvasToPixels = new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, pixelWidth / 2f, pixelHeight / 2f);
        clip = new Rect(0, 0, pixelWidth, pixelHeight);
        int saved = target.Save();
        target.ClipRect(SKRect.Create(pixelWidth, pixelHeight));
        try
        {
            Paint(root, canvasToPixels, 1);
        }
        finally
        {
            target.RestoreToCount(saved);
        }
    }

    void Paint(Node node, Matrix3x2 parentToPixels, float parentAlpha)
    {
        var pose = node.ShownPose();
        float nodeAlpha = parentAlpha * Maths.Clamp01(pose.Alpha);
        var nodeToPixels = node.ToParent(pose) * parentToPixels;
        // Alpha and matrix multiply down the tree, so no descendant could show either.
        if (nodeAlpha <= 0 || nodeToPixels.GetDeterminant() == 0) return;

        (toPixels, alpha) = (nodeToPixels, nodeAlpha);
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Enabled: true } graphic) graphic.Paint(this);

        // The mask cuts the children but not the node's own graphics, which are already painted.
        // Clip reads toPixels, so it must run before a child overwrites that field.
        var mask = node.Get<Mask>();
        if (mask is not null && !CanSee(node.Rect)) return;
        using var scope = mask is null ? default : Clip(node.Rect, mask.CornerRadius);
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].ActiveSelf) Paint(node.Children[i], nodeToPixels, nodeAlpha);
    }

    void Use(Matrix3x2 matrix)
    {
        var m = matrix * origin;
        // SKMatrix takes the factors of x first, then those of y, so M21 comes before M12.
        target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    SKColorFilter? TintFilter(Color32 tint)
    {
        if (tint == new Color32(255, 255, 255)) return null;
        if (tints.TryGetValue(tint, out var known)) return known;
        // A colour that animates can add an entry each frame; emptying the full table keeps it
        // bounded.
        if (tints.Count == MostTints)
        {
            foreach (var filter in tints.Values) filter.Dispose();
            tints.Clear();
        }
        return tints[tint] = SKColorFilter.CreateBlendMode(((Color)tint).ToSkia(), SKBlendMode.Modulate);
    }
}

public static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        var bytes = (Color32)color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}

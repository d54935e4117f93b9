using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Topten.RichTextKit;

namespace Blorvane.Platform.Ui;

/// <summary>One text, laid out once to fit its room. As a sprite it is painted once, too.</summary>
sealed partial class TextPicture : Sprite
{
    public readonly record struct Order(string Words, TextStyle Style, Color Color, bool IsRichText, Vector2 Room);

    const float ShrinkStep = 0.93f, LineHeight = 1.1f;

    const int MostRemembered = 256;

    // The one asked for longest ago comes first.
    static readonly OrderedDictionary<Order, TextPicture> remembered = [];

    readonly TextBlock block;
    readonly float scale = 1;

    TextPicture(Order order)
    {
        Ordered = order;
        block = Lay(order.Color);
        while (!Fits() && scale * ShrinkStep >= order.Style.SmallestScale)
        {
            scale *= ShrinkStep;
            block = Lay(order.Color);
        }
        Size = new Vector2(block.MeasuredWidth, MathF.Max(block.MeasuredHeight, order.Style.Size * scale));
    }

    public Order Ordered { get; }

    public override Vector2 Size { get; }

    internal override float Bleed => MathF.Ceiling(Ordered.Style.OutlineWidth + Ordered.Style.Lip + Ordered.Style.Size / 5);

    /// <summary>Equal texts share one picture, so the recycled rows of a list seldom lay out or paint their words again.</summary>
    public static TextPicture For(Order order)
    {
        if (!remembered.Remove(order, out var picture)) picture = new TextPicture(order);
        remembered.Add(order, picture);
        if (remembered.Count > MostRemembered) remembered.RemoveAt(0);
        return picture;
    }

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // The face sits a little high in its line.
        var at = new SKPoint(rect.Left - block.MeasuredPadding.Left, rect.Top + Ordered.Style.Size * scale * 0.04f);
        var options = new TextPaintOptions { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, SubpixelPositioning = true };
        if (Ordered.Style is { Outline: { } outline } style)
        {
            // The outline is laid whole under the letters, in copies around a circle: round corners, and no letter covers its neighbour.
            var rim = Lay(outline, plain: true);
            float reach = style.OutlineWidth * scale;
            for (int step = 0; step < 20; step++)
            {
                var (sin, cos) = MathF.SinCos(step * MathF.Tau / 20);
                rim.Paint(canvas, at + new SKPoint(cos * reach, sin * reach + (sin > 0 ? style.Lip * scale : 0)), options);
            }
        }
        block.Paint(canvas, at, options);
    }

    /// <summary>How far from the words' left edge the caret stands before the character at a UTF-16 index.</summary>
    public float CaretX(int index) => Ordered.Words.Length == 0 ? 0
        : block.GetCaretInfo(new CaretPosition(block.CharacterToCodePointIndex(index))).CaretXCoord - block.MeasuredPadding.Left;

    /// <summary>The UTF-16 index of the gap nearest to a distance from the words' left edge.</summary>
    public int IndexAt(float x) => Ordered.Words.Length == 0 ? 0
        : block.CodePointToCharacterIndex(Math.Max(0, block.HitTest(x + block.MeasuredPadding.Left, Size.Y / 2).ClosestCodePointIndex));

    static bool IsDenseScript(char c) => c >= '\u2E80';

    bool Fits() => block.MeasuredHeight <= Ordered.Room.Y + 2 && block.MeasuredWidth <= Ordered.Room.X + 1 && !BreaksAWord();

    bool BreaksAWord()
    {
        // Dense scripts are written without spaces, and break anywhere.
        static bool IsInWord(char c) => char.IsLetter(c) && !IsDenseScript(c);
        string words = Ordered.IsRichText ? Tag().Replace(Ordered.Words, "") : Ordered.Words;
        return block.Lines.Skip(1).Select(line => block.CodePointToCharacterIndex(line.Start))
            .Any(start => start > 0 && start < words.Length && IsInWord(words[start - 1]) && IsInWord(words[start]));
    }

    TextBlock Lay(Color color, bool plain = false)
    {
        var style = Ordered.Style;
        var laid = new TextBlock
        {
            FontMapper = GameFontMapper.Instance,
            MaxWidth = style.Wraps && float.IsFinite(Ordered.Room.X) ? MathF.Max(1, Ordered.Room.X) : null,
            Alignment = style.Align switch { TextAlign.Left => TextAlignment.Left, TextAlign.Right => TextAlignment.Right, _ => TextAlignment.Center },
        };
        foreach (var (words, runColor, size, isBold) in Runs(color))
        {
            var ink = (plain ? color : runColor).ToSkia();
            // Thickening would close up the strokes of Japanese and Chinese characters.
            float thickening = words.Any(IsDenseScript) ? 0
                : ((style.Outline is null ? style.OutlineWidth : size / 40) + (isBold ? size / 24 : 0)) * scale;
            laid.AddText(words, new Style
            {
                FontFamily = Fonts.Family,
                FontWeight = 700,
                FontSize = size * scale,
                LineHeight = LineHeight,
                TextColor = ink,
                HaloColor = thickening > 0 ? ink : SKColor.Empty,
                HaloWidth = thickening,
                Underline = style.Underline ? UnderlineStyle.Gapped : UnderlineStyle.None,
            });
        }
        return laid;
    }

    IEnumerable<(string Words, Color Color, float Size, bool IsBold)> Runs(Color color)
    {
        var (ink, size, isBold, start) = (color, Ordered.Style.Size, false, 0);
        foreach (var tag in Ordered.IsRichText ? Tag().Matches(Ordered.Words) : Enumerable.Empty<Match>())
        {
            yield return (Ordered.Words[start..tag.Index], ink, size, isBold);
            start = tag.Index + tag.Length;
            if (tag.Groups["color"].Success) ink = Color.Hex(tag.Groups["color"].Value);
            else if (tag.Groups["size"].Success) size = int.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture);
            else if (tag.Value == "</color>") ink = color;
            else if (tag.Value == "</size>") size = Ordered.Style.Size;
            else isBold = tag.Value == "<b>";
        }
        yield return (Ordered.Words[start..], ink, size, isBold);
    }

    [GeneratedRegex("<b>|<color=#(?<color>[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)>|<size=(?<size>[1-9][0-9]?)>|</(b|color|size)>")]
    private static partial Regex Tag();
}

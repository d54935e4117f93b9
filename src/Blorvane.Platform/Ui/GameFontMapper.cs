using SkiaSharp;
using Topten.RichTextKit;

namespace Blorvane.Platform.Ui;

/// <summary>Lays the game's family out in the game's own face, which need not be installed. Other families, and the characters that
/// the face lacks, still come from the system.</summary>
public sealed class GameFontMapper : FontMapper
{
    public static readonly GameFontMapper Instance = new();

    // The game writes everything in bold, and thickens it where it needs more; so its one face serves every style.
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        style.FontFamily == Fonts.Family ? Fonts.Bold : base.TypefaceFromStyle(style, ignoreFontVariants);
}

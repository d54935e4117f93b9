namespace Blorvane.Scene.Theme;

/// <summary>The sweet shop's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#4a2a6b"), SoftInk = Color.Hex("#8a6fa6");
    public static readonly Color Cream = Color.Hex("#fff8f0"), CreamLip = Color.Hex("#dfc6e0"), Well = Color.Hex("#f3e4f1");
    public static readonly Color Pink = Color.Hex("#ff5fa2"), Mint = Color.Hex("#34d399"), Sky = Color.Hex("#45c4f5");
    public static readonly Color Lemon = Color.Hex("#ffcf33"), Grape = Color.Hex("#a678f0"), Coral = Color.Hex("#ff6b62");

    /// <summary>What lies over the game behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex("#2e1548b8");

    public static readonly Color[] Candies = [Pink, Mint, Sky, Lemon, Grape];

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink, amount);
}

/// <summary>A candy's flavour: its face, and the darker lip under it.</summary>
public sealed record Tone(Color Face, Color Lip)
{
    /// <summary>The one obvious next step.</summary>
    public static readonly Tone Primary = new(Palette.Pink, Color.Hex("#c42a75"));

    /// <summary>Yes, done, buy.</summary>
    public static readonly Tone Go = new(Palette.Mint, Color.Hex("#12906a"));

    /// <summary>Back, keep, and side doors.</summary>
    public static readonly Tone Calm = new(Palette.Sky, Color.Hex("#1a82c4"));

    /// <summary>Coins and prizes.</summary>
    public static readonly Tone Sunny = new(Palette.Lemon, Color.Hex("#d17d00"));

    public static readonly Tone Magic = new(Palette.Grape, Color.Hex("#6f42c1"));

    public static readonly Tone Danger = new(Palette.Coral, Color.Hex("#c4342f"));

    /// <summary>Quiet controls; what is on them is in ink.</summary>
    public static readonly Tone Plain = new(Palette.Cream, Palette.CreamLip);

    /// <summary>What cannot be used now.</summary>
    public static readonly Tone Muted = new(Color.Hex("#cbbfd9"), Color.Hex("#9585ab"));
}

public static class TextStyles
{
    /// <summary>Running text. Like every plain style it is shown in ink.</summary>
    public static readonly TextStyle Body = Plain(27);

    public static readonly TextStyle Small = Plain(21);

    public static readonly TextStyle Strong = Bold(32);

    /// <summary>White with a plum rim: readable over any slime.</summary>
    public static readonly TextStyle Headline = Outlined(42);

    public static TextStyle Plain(float size) => new(size) { OutlineWidth = size / 60 };

    public static TextStyle Bold(float size) => new(size) { OutlineWidth = size / 22 };

    /// <summary>White letters in a rim of the tone's lip, or of ink.</summary>
    public static TextStyle Outlined(float size, Tone? tone = null) =>
        new(size) { Outline = tone?.Lip ?? Palette.Ink, OutlineWidth = size / 10, Lip = size / 18 };

    /// <summary>The style for words on a candy of that tone.</summary>
    public static TextStyle On(Tone tone, float size) => tone == Tone.Plain ? Bold(size) : Outlined(size, tone);
}

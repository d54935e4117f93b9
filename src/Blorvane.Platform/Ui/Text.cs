namespace Blorvane.Platform.Ui;

public enum TextAlign { Left, Center, Right }

/// <summary>Everything about a text's look but its words and its colour.</summary>
public sealed record TextStyle(float Size)
{
    /// <summary>A text shrinks to fit its rectangle, down to this part of its size.</summary>
    public float SmallestScale { get; init; } = 0.45f;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public bool Wraps { get; init; } = true;

    /// <summary>Without a colour of its own the outline takes the text's, and makes it bolder.</summary>
    public Color? Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>How far below the text a second copy in the outline's colour lies.</summary>
    public float Lip { get; init; }

    public bool Underline { get; init; }
}

/// <summary>Words in a rectangle, centred in its height, wrapped and shrunk to fit. Right-to-left text is given in logical order.</summary>
public sealed class Text(TextStyle style) : Graphic, ILayout
{
    string words = "";
    string? phrase;
    int translatedAt;
    TextPicture? picture;

    public TextStyle Style { get; set; } = style;

    /// <summary>The words shown. Setting them ends the tie to a <see cref="Phrase"/>.</summary>
    public string Value
    {
        get
        {
            if (phrase is not null && translatedAt != Loc.Version) Phrase = phrase;
            return words;
        }
        set => (words, phrase) = (value, null);
    }

    /// <summary>A phrase whose translation is shown, and renewed when the language or a token changes.</summary>
    public string? Phrase
    {
        get => phrase;
        set => (phrase, words, translatedAt) = (value, Loc.Get(value ?? ""), Loc.Version);
    }

    /// <summary>Reads the tags b, color and size. Never for words that a player or a stranger wrote.</summary>
    public bool IsRichText { get; set; }

    /// <summary>Makes the node as tall as the words need, instead of shrinking them.</summary>
    public bool SetsHeight { get; set; }

    /// <summary>Makes the node as wide as the words need on one line.</summary>
    public bool SetsWidth { get; set; }

    internal TextPicture Picture
    {
        get
        {
            var size = Node.Size;
            var room = new Vector2(SetsWidth ? float.PositiveInfinity : size.X, SetsHeight ? float.PositiveInfinity : size.Y);
            var wanted = new TextPicture.Order(Value, Style, Color.WithAlpha(1), IsRichText, Vector2.Round(room));
            return picture?.Ordered == wanted ? picture : picture = TextPicture.For(wanted);
        }
    }

    /// <summary>Where the words lie in the node's space.</summary>
    internal Rect WordsRect
    {
        get
        {
            var (rect, size) = (Node.Rect, Picture.Size);
            return new Rect(rect.Min + (rect.Size - size) * new Vector2((int)Style.Align / 2f, 0.5f), size);
        }
    }

    public override void Paint(Painter painter)
    {
        if (Value.Length > 0 && painter.CanSee(Node.Rect)) painter.Draw(Picture, WordsRect, Color.White.WithAlpha(Color.A));
    }

    void ILayout.Arrange()
    {
        if (SetsWidth) Node.Width = Picture.Size.X;
        if (SetsHeight) Node.Height = Picture.Size.Y;
    }
}

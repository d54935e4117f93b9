using System.Globalization;
using System.Text;

namespace Blorvane.Playtest;

/// <summary>One command of a script, split into words. Arguments are counted from the first word after the command's name.</summary>
sealed record Line(string File, int Number, string Text)
{
    readonly record struct Word(string Text, bool IsQuoted);

    Word[] Words { get; init; } = Split(Text);

    public int Count => Words.Length;

    public IEnumerable<string> All => Words.Select(word => word.Text);

    public string this[int index] => Words[index].Text;

    public bool StartsWith(string[] name) =>
        name.Length <= Count && name.Index().All(word => Words[word.Index] == new Word(word.Item, false));

    public Line After(int words) => this with { Words = Words[words..] };

    public bool IsQuoted(int index) => Words[index].IsQuoted;

    public float Real(int index) =>
        float.TryParse(this[index], CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new ScriptFailure($"{this[index]} is not a number");

    public int Whole(int index) =>
        int.TryParse(this[index], CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new ScriptFailure($"{this[index]} is not a whole number");

    /// <summary>An int, a double, a bool or a string, by how it is written.</summary>
    public object Value(int index) => this[index] switch
    {
        var text when IsQuoted(index) => text,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out int whole) => whole,
        var text when double.TryParse(text, CultureInfo.InvariantCulture, out double real) && double.IsFinite(real) => real,
        var text when bool.TryParse(text, out bool flag) => flag,
        var text => text,
    };

    /// <summary>The arguments from this one on, each written key=value.</summary>
    public Dictionary<string, string> Pairs(int first) => All.Skip(first).Select(word => word.Split('=', 2))
        .ToDictionary(pair => pair[0], pair => pair.Length == 2 ? pair[1] : throw new ScriptFailure($"{pair[0]} is not key=value"));

    /// <summary>A file to read, named relative to the script that holds this line.</summary>
    public string Beside(string name) => Path.Combine(Path.GetDirectoryName(File) ?? "", name);

    public override string ToString() => $"{File}:{Number}: {Text}";

    /// <summary>Quotes keep blanks inside a word; within them \" and \\ stand for themselves and \n for a new line.</summary>
    static Word[] Split(string text)
    {
        List<Word> words = [];
        var word = new StringBuilder();
        bool inQuotes = false, hadQuotes = false;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || !inQuotes && char.IsWhiteSpace(text[i]))
            {
                if (word.Length > 0 || hadQuotes) words.Add(new Word(word.ToString(), hadQuotes));
                word.Clear();
                hadQuotes = false;
            }
            else if (text[i] == '"') (inQuotes, hadQuotes) = (!inQuotes, true);
            else if (inQuotes && text.AsSpan(i) is ['\\', '"' or '\\' or 'n', ..]) word.Append(text[++i] == 'n' ? '\n' : text[i]);
            else word.Append(text[i]);
        }
        return inQuotes ? throw new ScriptFailure($"a quote is not closed in: {text}") : [.. words];
    }
}

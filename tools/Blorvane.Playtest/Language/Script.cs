namespace Blorvane.Playtest;

static class Script
{
    const int MaxIncludeDepth = 8;

    /// <summary>The commands of a file, with those of each included file in the place of its "include" line.</summary>
    public static IEnumerable<Line> Read(string file, int depth = 0)
    {
        if (depth > MaxIncludeDepth) throw new ScriptFailure($"{file} includes itself");
        return File.ReadAllLines(file).Index()
            .Where(line => line.Item.Trim() is [not '#', ..])
            .Select(line => new Line(file, line.Index + 1, line.Item.Trim()))
            .SelectMany(line => line.Count is 2 or 3 && line[0] == "include" ? Included(line, depth) : [line]);
    }

    static IEnumerable<Line> Included(Line line, int depth) =>
        Enumerable.Repeat(Read(line.Beside(line[1]), depth + 1), line.Count == 3 ? line.Whole(2) : 1).SelectMany(lines => lines);
}

/*
 * Looks up nodes on the stage by path, and lists those in sight. Search matches the first step
 * against whole subtrees, then calls itself on the children of each match with the steps that are
 * left. Its filter decides which nodes count, so FindVisible and WhyNotVisible can share it.
 */
using System.IO.Enumeration;
using System.Text.RegularExpressions;

namespace Blorvane.Playtest;

/// <summary>Names joined by "/", each somewhere below the one before. "*" matches any characters; "[2]" takes the second match.</summary>
static partial class NodePath
{
    public static Node? FindVisible(string path) => Search(Stage.Roots, path.Split('/'), IsShown).FirstOrDefault();

    public static string WhyNotVisible(string path) =>
        Search(Stage.Roots, path.Split('/'), _ => true).FirstOrDefault() is { } node ? $"{node.Path} is hidden" : $"there is no {path}";

    public static IEnumerable<Node> Visible() => Active(Stage.Roots).Where(IsShown);

    /// <summary>
    /// An inactive node is dropped together with everything below it.
    /// </summary>
    static IEnumerable<Node> Active(IEnumerable<Node> tops) =>
        tops.Where(top => top.ActiveSelf).SelectMany(top => Active(top.Children).Prepend(top));

    static bool IsShown(Node node) => node.IsVisible();

    static IEnumerable<Node> Search(IEnumerable<Node> tops, string[] steps, Func<Node, bool> counts)
    {
        var step = StepPattern().Match(steps[0]);
        string name = step.Groups["name"].Value;
        var matches = tops.SelectMany(top => top.Subtree())
            .Where(node => FileSystemName.MatchesSimpleExpression(name, node.Name, ignoreCase: false) && counts(node));
        // Places count from 1 among nodes that pass the filter: "[2]" skips one.
        if (step.Groups["place"] is { Success: true } place) matches = matches.Skip(int.Parse(place.Value) - 1).Take(1);
        return steps.Length == 1 ? matches : matches.SelectMany(node => Search(node.Children, steps[1..], counts));
    }

    /// <summary>
    /// Six digits at most, so int.Parse cannot overflow.
    /// </summary>
    [GeneratedRegex(@"^(?<name>.*?)(\[(?<place>[0-9]{1,6})\])?$")]
    private static partial Regex StepPattern();
}

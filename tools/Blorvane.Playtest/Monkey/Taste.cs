using System.Text.RegularExpressions;

namespace Blorvane.Playtest;

/// <summary>A wild monkey taps anything, a keen one sees things through, and a homesick one looks for the way out.</summary>
enum Mood { Wild, Keen, Homesick }

/// <summary>Which control the monkey taps next. By chance alone it would give up nearly every creation and quest half-way.</summary>
sealed partial class Taste(Random chance)
{
    static readonly Dictionary<string, int> wear = [];

    public Mood Mood { get; set; }

    /// <summary>None when it would rather stir.</summary>
    public Node? Choose(Node[] controls)
    {
        if (controls is []) return null;
        var waysOut = Array.FindAll(controls, control => WayOut().IsMatch(control.Name));
        Node[] waysOn = [.. controls.Except(waysOut)];
        return Mood switch
        {
            Mood.Keen when RightAnswer(controls) is { } answer && chance.Next(12) > 0 => answer,
            Mood.Keen when Stage.Running.Any(each => each is StirPanel { IsRunning: true }) && chance.Next(3) > 0 => null,
            Mood.Keen when chance.Next(IsInActivity ? 20 : 5) > 0 => LessWorn(waysOn),
            Mood.Homesick when chance.Next(3) > 0 => LessWorn(WaysHome(controls, waysOut)),
            _ => LessWorn(controls),
        };
    }

    static bool IsInActivity => !Slimer.Instance.MainMenu.ActiveSelf;

    static Node? RightAnswer(Node[] controls) =>
        QuestManager.Instance.FindCorrectButton()?.Node.Name is { } name ? Array.Find(controls, control => control.Name == name) : null;

    static Node[] WaysHome(Node[] controls, Node[] waysOut) =>
        Array.FindAll(controls, control => control.Name.StartsWith("GallerySlimeItem")) is [_, ..] jars ? jars : waysOut;

    /// <summary>Cards, jars and swatches count as one kind each, or their sheer number would crowd out every other control.</summary>
    static string KindOf(Node control) => control.Name.StartsWith("Toggle-") ? control.Name : Particulars().Replace(control.Name, "");

    Node? LessWorn(Node[] controls)
    {
        if (controls is []) return null;
        var kind = chance.GetItems(controls.GroupBy(KindOf).ToArray(), 2).MinBy(each => wear.GetValueOrDefault(each.Key))!;
        wear[kind.Key] = wear.GetValueOrDefault(kind.Key) + 1;
        return kind.ElementAt(chance.Next(kind.Count()));
    }

    [GeneratedRegex("Cancel|Close|Back|Home|Undo|Later|NoThanks|Delete")]
    private static partial Regex WayOut();

    [GeneratedRegex(@"[-.].*|\d+")]
    private static partial Regex Particulars();
}

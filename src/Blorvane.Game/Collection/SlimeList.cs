using System.Globalization;

namespace Blorvane.Game.Collection;

/// <summary>The gallery's contents from top to bottom: the player's files, then "SlimeList.txt", each slime under its heading.</summary>
public static class SlimeList
{
    /// <summary>A hidden line is shown to developers only.</summary>
    public abstract record Line(bool IsHidden);

    public sealed record Header(string Title, string Icon, bool IsHidden = false) : Line(IsHidden);

    public sealed record Entry(SlimeUIElement Slime, bool IsHidden = false) : Line(IsHidden);

    public const string FileName = "SlimeList.txt";
    public const string OwnTitle = "My Slimes", GiftTitle = "Gifts from Friends", QuestTitle = "Tiko's Slimes";

    const string DevelopmentHeader = "!Hidden - Development;categoryUserIcon&";

    /// <summary>The names of the slime files in the player's folder, in ascending order: the newest creation comes first.</summary>
    public static List<string> SavedNames()
    {
        try
        {
            var files = Host.Files.List(SlimeStorage.GetPersistentFilePath(), "*.slm");
            return [.. files.Select(file => Path.GetFileNameWithoutExtension(file.Path)).Where(name => name != "").Order(StringComparer.Ordinal)];
        }
        catch (IOException failure)
        {
            Log.Error("Unable to list the saved slimes: " + failure.Message);
            return [];
        }
    }

    /// <summary>A file whose name cannot be read is left out, and left alone.</summary>
    public static IEnumerable<Line> OfSaved(IEnumerable<string> names)
    {
        List<Entry> own = [], gifts = [], quests = [];
        foreach (string name in names)
            if (SlimeUIElement.ParseName(name, out _, out _, out bool isLocal, out bool isQuest, out _, out _))
                (!isLocal ? gifts : isQuest ? quests : own).Add(new Entry(new SlimeUIElement(name, isDeletionAllowed: true)));
        quests.Reverse();

        Line[] giftLines = gifts.Count == 0 ? [] : [new Header(GiftTitle, "categoryGiftIcon"), .. gifts];
        return [new Header(OwnTitle, "categoryUserIcon"), .. own, .. giftLines, new Header(QuestTitle, "categoryQuestIcon"), .. quests];
    }

    /// <summary>
    /// Reads lines of "# comment", "!title;icon" and "name;cost;canister", of which a trailing "&amp;" hides the last two.
    /// Internal slimes are hidden, and gathered at the end.
    /// </summary>
    public static IEnumerable<Line> OfPremade(string text, bool readsCosts)
    {
        var isInternal = text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries).ToLookup(SlimeStorage.IsSlimeInternal);
        var hidden = isInternal[true].Select(line => line + "&").Order(StringComparer.Ordinal);
        return isInternal[false].Concat(isInternal.Contains(true) ? hidden.Prepend(DevelopmentHeader) : [])
            .Select(line => line.Trim())
            .Where(line => line != "" && line[0] != '#')
            .Select(line => Parse(line, readsCosts));
    }

    static Line Parse(string line, bool readsCosts)
    {
        bool isHidden = line.EndsWith('&');
        if (isHidden) line = line.Replace("&", "");
        string[] fields = line.Split(';');
        string second = fields.ElementAtOrDefault(1)?.Trim() ?? "";
        if (line.StartsWith('!')) return new Header(fields[0].Replace("!", "").Trim(), second, isHidden);

        string name = Path.GetFileNameWithoutExtension(fields[0].Trim());
        int cost = readsCosts && fields.Length > 1 ? int.Parse(second, CultureInfo.InvariantCulture) : 0;
        bool hasCopy = Host.Files.Exists(SlimeStorage.GetPersistentFname(name));
        string extraLabel = isHidden ? $"[ {line} ]" : "", canisterID = fields.ElementAtOrDefault(2) ?? "";
        return new Entry(new SlimeUIElement(name, cost, extraLabel, canisterID, hasCopy), isHidden);
    }
}

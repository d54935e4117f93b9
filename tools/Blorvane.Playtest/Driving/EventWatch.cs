/*
 * Keeps the events that the game's journal records, in the order sent, with their parameters as
 * text. Player.Boot connects Add to the journal, and Expectations asks Has on each try and
 * Describe for the failure text. Forget empties the list, so later checks see only what follows.
 */
using System.Globalization;

namespace Blorvane.Playtest;

/// <summary>Everything that the game has reported since the process started.</summary>
sealed class EventWatch
{
    readonly List<(string Name, Dictionary<string, string> Parameters)> events = [];

    public void Add(string sink, string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
        events.Add((name, parameters.ToDictionary(pair => pair.Key, pair => FormattableString.Invariant($"{pair.Value}"))));

    public void Forget() => events.Clear();

    /// <summary>
    /// One event must carry all the wanted pairs; extra parameters do not matter.
    /// </summary>
    public bool Has(string name, Dictionary<string, string> wanted) => events.Exists(sent =>
        sent.Name == name && wanted.All(pair => sent.Parameters.TryGetValue(pair.Key, out string? value) && AreEqual(value, pair.Value)));

    public string Describe(string name) => events.FindIndex(sent => sent.Name == name) < 0
        ? $"no event {name} was sent"
        : $"{name} was sent with " + string.Join("; ", events.Where(sent => sent.Name == name)
            .Select(sent => string.Join(' ', sent.Parameters.Select(pair => $"{pair.Key}={pair.Value}"))).Distinct().TakeLast(4));

    /// <summary>
    /// A recorded flag reads "True", so a script's "true" matches as a flag, and "1.0" matches "1"
    /// as a number.
    /// </summary>
    static bool AreEqual(string a, string b) =>
        a == b
        || bool.TryParse(a, out bool flagA) && bool.TryParse(b, out bool flagB) && flagA == flagB
        || double.TryParse(a, CultureInfo.InvariantCulture, out double x)
            && double.TryParse(b, CultureInfo.InvariantCulture, out double y) && x == y;
}

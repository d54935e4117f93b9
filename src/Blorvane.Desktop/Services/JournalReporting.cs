/*
 * Implements four reporting interfaces on one EventJournal, so nothing is sent over a network.
 * Each call becomes a line whose sink, "analytics", "social", "backend" or "attribution", tells
 * which service it was meant for. The members are mostly explicit, since they are reached through
 * their interfaces, and calls with few details go through Note.
 */
namespace Blorvane.Desktop.Services;

/// <summary>Stands where the four reporting services would, and writes what each is told to the journal.</summary>
public sealed class JournalReporting(EventJournal journal) : IAnalytics, ISocialSdk, IBackend, IAttribution
{
    public bool IsInitialized { get; private set; }

    public bool IsEnabled { get; private set; }

    /// <summary>
    /// The only report whose caller learns of a failed write; the others drop the journal's answer.
    /// </summary>
    AnalyticsResult IAnalytics.CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        journal.Record("analytics", name, parameters) ? AnalyticsResult.Ok : AnalyticsResult.NotRecorded;

    void ISocialSdk.Init(Action onInitialized, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onInitialized();
    }

    void ISocialSdk.ActivateApp() => Note("social", "activate_app");

    /// <summary>
    /// Append yields a new sequence, so the caller's dictionary stays unchanged.
    /// </summary>
    void ISocialSdk.LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        journal.Record("social", name, valueToSum is { } sum ? parameters.Append(new("valueToSum", sum)) : parameters);

    /// <summary>
    /// There is nothing to install or update, so the check has already succeeded when it returns.
    /// </summary>
    Task<DependencyStatus> IBackend.CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    void IBackend.LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => journal.Record("backend", name, parameters);

    void IBackend.LogLogin() => Note("backend", "login");

    void IBackend.SetCurrentScreen(string screenName, string screenClass) =>
        Note("backend", "screen", ("name", screenName), ("class", screenClass));

    void IBackend.SetUserProperty(string name, string value) => Note("backend", "user_property", (name, value));

    void IAttribution.Start(AttributionConfig config) => IsEnabled = true;

    void IAttribution.RequestAdvertisingId(Action<string> onArrived)
    {
        // A desktop has none, and the game does not make one up.
    }

    void IAttribution.Track(string eventToken, string? transactionId, Revenue? revenue) =>
        Note("attribution", eventToken, ("transaction", transactionId), ("revenue", revenue?.Amount), ("currency", revenue?.Currency));

    /// <summary>
    /// Details without a value are left out instead of written as null: Track with neither
    /// transaction nor revenue records an empty parameter object.
    /// </summary>
    void Note(string sink, string name, params (string Key, object? Value)[] details) =>
        journal.Record(sink, name, details.Where(each => each.Value is not null).Select(each => KeyValuePair.Create(each.Key, each.Value!)));
}

/*
 * Init first takes over the configuration that is already active, then starts a routine that waits
 * for the dependency check, hooks up push messages and starts a fetch. Each fetch ends by
 * replacing the shared snapshot of values, which the static getters read, and then telling the
 * subscribers. The state is static, while the routines run on the owner of the latest instance, so
 * an instance must exist and Init must have passed its check before RemoteConfigUpdate does
 * anything.
 */
namespace Blorvane.Game.Services;

/// <summary>
/// The one door to the backend: it starts it, fetches the remote configuration, and answers tunables by key, each with the
/// default that its reader names.
/// </summary>
public sealed class RemoteConfigHelper
{
    static readonly TimeSpan cacheExpiration = TimeSpan.FromMinutes(1);

    static RemoteValues values = RemoteValues.None;
    static bool isRemoteConfigUpdateInProgress;

    readonly Component owner;

    /// <summary>
    /// Static state outlives a stage, so a reset has to clear it here. A progress flag left at true
    /// would block later fetches, and old subscribers would be called by the next one.
    /// </summary>
    static RemoteConfigHelper() => Stage.WasReset += () =>
    {
        (isInitialized, isRemoteConfigReady, isRemoteConfigUpdateInProgress) = (false, false, false);
        (values, RemoteConfigUpdateAction) = (RemoteValues.None, null);
    };

    /// <param name="owner">Runs the routines that wait for the backend.</param>
    public RemoteConfigHelper(Component owner) => (this.owner, Instance) = (owner, this);

    /// <summary>Raised after every fetch, successful or not.</summary>
    public static event Action? RemoteConfigUpdateAction;

    public static RemoteConfigHelper Instance { get; private set; } = null!;

    /// <summary>The backend's dependency check has passed.</summary>
    public static bool isInitialized { get; private set; }

    /// <summary>The first fetch has ended, in whatever way.</summary>
    public static bool isRemoteConfigReady { get; private set; }

    public static string GetString(string key, string defaultValue) => values.GetString(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => values.GetBool(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => values.GetFloat(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

    /// <summary>Starts a fetch, unless the backend has not started or one is running.</summary>
    public static void RemoteConfigUpdate()
    {
        // Only InitCR sets isInitialized, and an instance's Init starts that routine, so Instance
        // is set by the time it is read here.
        if (isInitialized && !isRemoteConfigUpdateInProgress) Instance.owner.StartRoutine(FetchCR());
    }

    public void Init(Action<IReadOnlyDictionary<string, string>> messageHandler, Action afterInitCallback)
    {
        // Read before the check, so that the getters can use the active configuration while the
        // backend starts, and even if the check fails.
        ReadActiveValues();
        owner.StartRoutine(InitCR(messageHandler, afterInitCallback));
    }

    static IEnumerable<Wait> InitCR(Action<IReadOnlyDictionary<string, string>> messageHandler, Action afterInitCallback)
    {
        yield return Wait.NextFrame;
        var backend = Host.Service<IBackend>();
        var check = backend.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);

        // Reading Result of a failed or cancelled task would throw, so both count as
        // UnavailableOther and take the error path below.
        var dependencyStatus = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        // On this path isInitialized stays false, so later calls of RemoteConfigUpdate do nothing,
        // and afterInitCallback is not called.
        if (dependencyStatus != DependencyStatus.Available)
        {
            Log.Error("Could not resolve the backend's dependencies: " + dependencyStatus);
            yield break;
        }
        // Must be set before RemoteConfigUpdate, which otherwise returns without fetching. The
        // callback below does not wait for that fetch to end; isRemoteConfigReady tells when it
        // has.
        isInitialized = true;
        ListenForMessages(messageHandler);
        backend.LogLogin();
        RemoteConfigUpdate();
        afterInitCallback();
        Log.Info("The backend has initialised");
    }

    static void ListenForMessages(Action<IReadOnlyDictionary<string, string>> messageHandler)
    {
        // Push messaging is optional: without the service, the start goes on and messageHandler
        // gets no calls.
        if (Host.OptionalService<IPushMessages>() is not { } messages) return;
        messages.Received += OnMessageReceived;
        Log.Info("Push messaging is initialised");

        void OnMessageReceived(IReadOnlyDictionary<string, string> data)
        {
            Log.Info("Received a new message");
            if (data.Count > 0) Log.Info("data:");
            foreach (var (key, value) in data) Log.Info($"  {key}: {value}");
            messageHandler(data);
        }
    }

    static IEnumerable<Wait> FetchCR()
    {
        isRemoteConfigUpdateInProgress = true;
        // The finally block clears the flag even when a step throws, so one failed fetch does not
        // block the next.
        try
        {
            var config = Host.Service<IRemoteConfig>();
            var fetch = config.Fetch(cacheExpiration);
            yield return Wait.Until(() => fetch.IsCompleted);

            LogOutcome(fetch);
            ActOnStatus(config);
            // Comes after ActOnStatus, which may activate new data, and before the subscribers, so
            // that they read the new values. Until they have all run the progress flag is still
            // set, so a RemoteConfigUpdate from within a subscriber is ignored.
            ReadActiveValues();
            isRemoteConfigReady = true;
            foreach (var subscriber in Delegate.EnumerateInvocationList(RemoteConfigUpdateAction)) Log.Guard(subscriber);
        }
        finally
        {
            isRemoteConfigUpdateInProgress = false;
        }
    }

    /// <summary>
    /// The caller has waited for the task to end, so one that is neither cancelled nor faulted has
    /// succeeded. A fault arrives wrapped in an AggregateException, hence the InnerException.
    /// </summary>
    static void LogOutcome(Task fetch) => Log.Info(
        fetch.IsCanceled ? "RemoteConfig:  Fetch canceled."
        : fetch.IsFaulted ? "RemoteConfig:  Fetch encountered an error: " + (fetch.Exception.InnerException?.Message ?? "no message")
        : "RemoteConfig:  Fetch completed successfully!");

    static void ActOnStatus(IRemoteConfig config)
    {
        // The service's status decides here, not the task. With any status but Success, the active
        // values stay as they were.
        if (config.LastFetchStatus == FetchStatus.Success) config.ActivateFetched();
        Log.Info(config.LastFetchStatus switch
        {
            FetchStatus.Success => "RemoteConfig:  Remote data loaded and ready",
            FetchStatus.Pending => "RemoteConfig:  Latest Fetch call still pending.",
            FetchStatus.Throttled => $"RemoteConfig:  Fetch throttled until {config.ThrottledEndTime:u}",
            _ => "RemoteConfig:  Fetch failed for unknown reason",
        });
    }

    static void ReadActiveValues()
    {
        // If the read throws, the previous snapshot stays in use.
        try
        {
            values = Host.Service<IRemoteConfig>().Active;
        }
        catch (Exception failure)
        {
            Log.Error("Unable to read the keys of the remote configuration: " + failure.Message);
        }
    }
}

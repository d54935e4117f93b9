using System.Globalization;

namespace Blorvane.Game.Slime;

// The one facade through which every feature reports what the player does. A sink that the host lacks is passed over.
public sealed partial class Slimer : Component
{
    const int MaxEventParameters = 10;
    const int DetailedAnalyticsOneIn = 20;
    const int UniqueNumericIdLimit = 2_147_483_599;

    static string lastAnalyticsScreen = "";

    /// <summary>Counts the event and sends it to every sink: <c>AnalyticsEvent("ChangeSlime", new() { ["slime"] = name })</c>.</summary>
    /// <param name="name">The event's name.</param>
    /// <param name="eventData">Values of the kinds int, float, double, bool and string; it is left as it is.</param>
    /// <param name="sendCountEvent">Whether the 5th, 10th, 20th, 50th and 100th are also sent under the name with that number.</param>
    /// <param name="valueToSum">Goes to the social service only.</param>
    /// <exception cref="FormatException">A value is absent or of another kind. Nothing was counted or sent.</exception>
    public static AnalyticsResult AnalyticsEvent(
        string name, Dictionary<string, object>? eventData = null, bool sendCountEvent = false, float? valueToSum = null)
    {
        Dictionary<string, object> parameters = eventData is null ? [] : new(eventData);
        foreach (var (key, value) in parameters) ValidateAnalyticsValue(key, value);

        int total = GetEventCount(name) + 1;
        if (sendCountEvent && total is 5 or 10 or 20 or 50 or 100) AnalyticsEvent(name + total, eventData);
        SetEventCount(name, total);

        parameters["EventTotal"] = total;
        if (Ready) parameters["Days"] = (Host.UtcNow - Instance.firstRunTime).Days;
        if (parameters.Count > MaxEventParameters) Log.Warning($"Event with too many parameters: {name} ({parameters.Count})");

        var result = SendToEngine(name, parameters);
        SendToSocialSdk(name, parameters, valueToSum);
        Log.Info($"Sent an Analytics Event: {name} - {AnalyticsDictToStr(parameters)}");
        SendToBackend(name, parameters);
        TrackingManager.TrackEvent(name, "", 0, "");
        return result;
    }

    /// <summary>Reports a change of screen, for the sampled players only.</summary>
    public static void SetAnalyticsScreen(string screenName, string screenClass)
    {
        string key = $"{screenName}:{screenClass}";
        if (!IsDetailedAnalyticsUser() || !RemoteConfigHelper.isInitialized || key == lastAnalyticsScreen) return;
        try
        {
            Host.Service<IBackend>().SetCurrentScreen(screenName, screenClass);
            lastAnalyticsScreen = key;
        }
        catch (Exception failure)
        {
            Log.Warning($"The backend did not take the screen {screenName} ({screenClass}): {failure.Message}");
        }
    }

    public static void ResetAnalyticsScreen() => lastAnalyticsScreen = "";

    public static bool IsDetailedAnalyticsUser()
    {
        if (RemoteConfigHelper.GetInt("AnalyticsDetail", 100) > 50) return true;
        if (!Prefs.HasKey("UniqueNumericId"))
        {
            Prefs.SetInt("UniqueNumericId", Rng.Range(0, UniqueNumericIdLimit));
            Prefs.Save();
        }
        return Prefs.GetInt("UniqueNumericId") % DetailedAnalyticsOneIn == 0;
    }

    public static string AnalyticsDictToStr(IReadOnlyDictionary<string, object>? eventData) => eventData is null ? "" :
        string.Join(", ", eventData.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}: {entry.Value ?? "null"}")));

    /// <summary>How often an event of exactly this name has been sent on this installation.</summary>
    public static int GetEventCount(string name) => Prefs.GetInt(GetEventCountKey(name));

    public static void SetEventCount(string name, int count) => Prefs.SetInt(GetEventCountKey(name), count);

    public static string GetEventCountKey(string name) => "ACTR-" + name;

    static void ValidateAnalyticsValue(string key, object? value)
    {
        if (value is null) throw new FormatException($"null analytics value for key '{key}'");
        if (value is not (int or float or double or bool or string))
            throw new FormatException($"Unsupported analytics data type for key '{key}': {value.GetType().Name}");
    }

    static AnalyticsResult SendToEngine(string name, Dictionary<string, object> parameters)
    {
        if (Host.OptionalService<IAnalytics>() is not { } analytics) return AnalyticsResult.NotRecorded;
        var result = analytics.CustomEvent(name, parameters);
        if (result != AnalyticsResult.Ok) Log.Warning($"Analytics event failed for '{name}'. Result: {result}");
        return result;
    }

    static void SendToSocialSdk(string name, Dictionary<string, object> parameters, float? valueToSum)
    {
        if (Host.OptionalService<ISocialSdk>() is not { IsInitialized: true } social) return;
        try
        {
            social.LogAppEvent(name, valueToSum, parameters);
        }
        catch (NullReferenceException)
        {
            Log.Warning($"The social SDK did not take the event '{name}'");
        }
    }

    static void SendToBackend(string name, Dictionary<string, object> parameters)
    {
        if (!RemoteConfigHelper.isInitialized) return;
        try
        {
            Host.Service<IBackend>().LogEvent(name, parameters.ToDictionary(entry => entry.Key, entry => Widen(entry.Value)));
        }
        catch (Exception failure)
        {
            Log.Warning($"The backend did not take the event '{name}': {failure.Message}");
        }

        static object Widen(object value) => value switch
        {
            bool flag => flag ? 1L : 0L,
            int whole => (long)whole,
            float real => (double)real,
            _ => value,
        };
    }
}

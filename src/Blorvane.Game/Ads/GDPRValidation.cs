using System.Text.Json;

namespace Blorvane.Game.Ads;

/// <summary>Asks the consent endpoint whether the player is in the EEA. With none set that is unknown, which counts as in.</summary>
public static class GDPRValidation
{
    const string platform = "android";

    static readonly TimeSpan timeout = TimeSpan.FromSeconds(30);

    /// <param name="caller">Runs the routine.</param>
    /// <param name="publisherId">The advertising account.</param>
    /// <param name="callback">Told whether the player is in the EEA, and the error or "".</param>
    public static void GDPRStatusCheck(Component caller, string publisherId, Action<bool, string> callback) =>
        caller.StartRoutine(StatusCheckCR(publisherId, callback));

    static IEnumerable<Wait> StatusCheckCR(string publisherId, Action<bool, string> callback)
    {
        string baseUrl = Host.Service<IAppInfo>().Settings.ConsentEndpoint;
        if (baseUrl == "")
        {
            callback(true, "");
            yield break;
        }

        string address = $"{baseUrl}?es=2&plat={platform}&v=1.0.5&pubs={Uri.EscapeDataString(publisherId)}";
        var request = Host.Service<IWeb>().GetText(address, timeout);
        yield return Wait.Until(() => request.IsCompleted);
        var (isEEA, error) = request.IsCompletedSuccessfully ? ReadReply(request.Result) : ReadFailure(request);
        callback(isEEA, error);
    }

    static (bool IsEEA, string Error) ReadFailure(Task request)
    {
        string error = request.Exception?.InnerException?.Message ?? "The request was cancelled";
        Log.Info("GDPR Error While Sending: " + error);
        return (false, error);
    }

    // A reply without the field is an error: read as "outside", it would give consent that nobody gave, for good.
    static (bool IsEEA, string Error) ReadReply(string reply)
    {
        Log.Info("GDPR Received: " + reply);
        try
        {
            using var response = JsonDocument.Parse(reply);
            return (response.RootElement.GetProperty("is_request_in_eea_or_unknown").GetBoolean(), "");
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return (false, failure.Message);
        }
    }
}

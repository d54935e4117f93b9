/*
 * Fetches text over HTTP for the game, failing at once when the machine is offline.
 */
namespace Blorvane.Desktop.Services;

public sealed class HttpWeb(IMachine machine) : IWeb
{
    const int MaxReplyBytes = 1 << 20;

    public async Task<string> GetText(string address, TimeSpan timeout)
    {
        if (!machine.IsOnline) throw new HttpRequestException("No network");
        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxReplyBytes };
        try
        {
            return await client.GetStringAsync(address).ConfigureAwait(false);
        }
        catch (TaskCanceledException late)
        {
            // HttpClient reports its own timeout as a cancellation, and no token is passed here
            // that could cause another.
            throw new TimeoutException("The request timed out", late);
        }
    }
}

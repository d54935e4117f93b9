namespace Blorvane.Platform.Services;

public interface IWeb
{
    /// <summary>An HTTP GET. A network failure, an error status and a time-out all end as a faulted task.</summary>
    Task<string> GetText(string address, TimeSpan timeout);
}

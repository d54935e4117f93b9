namespace Blorvane.Platform.Services;

public interface IBrowser
{
    /// <summary>Shows a web page. Only http and https addresses are opened; the player is told when the page cannot be shown.</summary>
    void Open(string address);
}

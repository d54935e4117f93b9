namespace Blorvane.Desktop.Services;

/// <summary>The system browser. An address under the reserved name ".example" leads nowhere, so the game answers for it itself.</summary>
public sealed class LocalBrowser(IMachine machine) : IBrowser
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address, so not opened: {address}");
            PageSheet.ShowNotOpened();
        }
        else if (page.Host.EndsWith(".example", StringComparison.Ordinal)) ShowLocalPage(page.AbsolutePath);
        else if (!machine.OpenInBrowser(page)) PageSheet.ShowNotOpened();
    }

    static void ShowLocalPage(string path)
    {
        if (path == "/privacy.html") PageSheet.ShowPrivacy();
        else if (path == "/terms.html") PageSheet.ShowTerms();
        else PageSheet.ShowNoSuchPage();
    }
}

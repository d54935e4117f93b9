namespace Blorvane.Desktop.Services;

public sealed class LocalBrowser(IMachine machine) : IBrowser
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            Log.Warning($"Not a web address, so not opened: {address}");
        else if (!machine.OpenInBrowser(page)) Log.Warning($"No browser could open {page}");
    }
}

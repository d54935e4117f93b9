/*
 * Routes an incoming link to the gift receiver if its query holds the gift marker, and answers an
 * update push with a dialog whose button opens the store page.
 */
namespace Blorvane.Game.Slime;

// What reaches the game from outside: links and push messages.
public sealed partial class Slimer
{
    public void OnDynamicLinkReceived(Uri link)
    {
        Log.Info("Received dynamic link " + link.OriginalString);
        if (link.Query.Contains(GiftLink.Marker)) GiftReceiver.Instance.Init(link);
    }

    public void OnPushMessageReceived(IReadOnlyDictionary<string, string> data)
    {
        // Only the presence of the key counts; its value is not read, and the dialog shows its
        // standard text.
        if (data.ContainsKey("update")) Log.Guard(() => ShowUpdateDialog());
    }

    public void OnUpdateClick()
    {
        SystemBridge.OpenAppstorePage(AppInfo.Settings.PackageId);
        UpdatePanel.Hide();
    }
}

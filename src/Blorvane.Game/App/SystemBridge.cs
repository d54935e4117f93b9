namespace Blorvane.Game.App;

/// <summary>The way to the system's share sheet and to the game's page in the store.</summary>
public static class SystemBridge
{
    /// <summary>Offers the text with the image or, when that path is empty, with the other file. No result comes back.</summary>
    public static void Share(string shareText, string imagePath, string videoPath, string subject = "")
    {
        string path = imagePath != "" ? imagePath : videoPath;
        string type = path == "" ? "text/plain" : Path.GetExtension(path) switch
        {
            ".gif" => "image/gif",
            ".png" => "image/png",
            ".jpg" => "image/jpeg",
            _ => imagePath != "" ? "image/png" : "video/mp4",
        };
        Log.Info($">>>>>> SENDING share. mimetype={type}, text={shareText}, image={path}");
        Host.Service<IShareSheet>().Show(new(shareText, path, type, subject));
    }

    /// <summary>Only web addresses can be opened, so the web site leads on to the store.</summary>
    public static void OpenAppstorePage(string packageName) =>
        Host.Service<IBrowser>().Open($"{Host.Service<IAppInfo>().Settings.WebSite}/details?id={Uri.EscapeDataString(packageName)}");

    public static void RateApp(string packageName) => OpenAppstorePage(packageName);
}

/*
 * Takes two pictures of the slime, with and without the watermark, and offers them for use until
 * the panel is closed. RenderAndShow must come first, since it fills the textures and the game
 * that the buttons rely on. The wallpaper and save buttons run through Produce, which keeps the
 * busy overlay up while the work goes on; sharing writes a file once per picture and passes it to
 * the system. Closing may show an ad first, then puts the slime back as it was.
 */
using System.Globalization;

namespace Blorvane.Game.Fun;

/// <summary>Shows a finished painting or photo, and makes a wallpaper, a saved picture or a shared picture of it.</summary>
public sealed class FunDonePanel : MustInit.Item
{
    const int ShareWidth = 960;
    const string ShareFileName = "paintshare.jpg";

    Image PaintingImage = null!;
    Button WallpaperButton = null!, SaveButton = null!, iMessageButton = null!;
    /// <summary>
    /// The plain picture is shown on the panel and becomes the wallpaper; the marked one is saved
    /// and shared.
    /// </summary>
    Texture withWatermark = null!, withoutWatermark = null!;
    /// <summary>
    /// Whether the share file holds the current picture. The file name is the same for each
    /// picture, so a new one must reset this.
    /// </summary>
    bool shareReady;
    FunGame game;

    /// <summary>The names are reported in analytics.</summary>
    public enum FunGame { colorize, greenscreen }

    public static FunDonePanel Instance { get; private set; } = null!;

    static Slimer slimer => Slimer.Instance;

    public override void Init()
    {
        Instance = this;
        PaintingImage = Node.Require<Image>("PaintingImage");
        (WallpaperButton, SaveButton) = (Node.Require<Button>("WallpaperButton"), Node.Require<Button>("SaveButton"));
        iMessageButton = Node.Require<Button>("iMessageButton");
    }

    /// <summary>The panel fills the screen, so it must make way for a gift or a tapped notification.</summary>
    public override void LateInit() => slimer.RegisterActivityFinalization(() =>
    {
        Node.Hide();
        return false;
    });

    public void RenderAndShow(FunGame game)
    {
        // Both are taken now because the slime still wears the finished work; the activity winds
        // down as soon as this method returns.
        withoutWatermark = Capture(hasWatermark: false);
        withWatermark = Capture(hasWatermark: true);
        (PaintingImage.Texture, shareReady, this.game) = (withoutWatermark, false, game);
        Node.GetInChildren<AspectFitter>()!.Aspect = Screen.Aspect;
        // Produce leaves a button disabled after a success, so a new picture has to enable them
        // again.
        WallpaperButton.Interactable = SaveButton.Interactable = true;

        // A child's own photo is not offered for sharing.
        foreach (var control in GameUtils.FindDeepChildrenWithTag(Node, "Social")) control.SetActive(game == FunGame.colorize);
        // Comes after the loop, so the wallpaper button ends up visible and iMessageButton hidden
        // whatever the loop did to them.
        WallpaperButton.Node.Show();
        iMessageButton.Node.Hide();
        Node.Show();
    }

    public void OnSetWallpaper()
    {
        slimer.StartRoutine(Produce(WallpaperButton, SetWallpaper, "Wallpaper Set", "Unable To Set Wallpaper"));
        Slimer.AnalyticsEvent("FunWallpaper", new() { ["game"] = game.ToString() });
    }

    public void OnSave()
    {
        Slimer.AnalyticsEvent("FunSave", new() { ["game"] = game.ToString() });
        slimer.StartRoutine(Produce(SaveButton, Save, "Image Saved To Gallery", "Unable To Save Image"));
    }

    public void OnShare(string shareType)
    {
        string path = Path.Combine(Host.DataFolder, ShareFileName);
        // Writes the file at the first share only; a failed write leaves the flag false, so the
        // next tap tries again.
        if (!(shareReady = shareReady || WriteShareFile(path))) return;
        string link = Host.Service<IAppInfo>().Settings.ProductLink;
        SystemBridge.Share(Loc.Get("Made with Blorvane. Check it out here: ") + link, imagePath: "", videoPath: path);
        Slimer.AnalyticsEvent("FunShare", new() { ["game"] = game.ToString(), ["shareType"] = shareType });
    }

    public void OnClose()
    {
        var flow = game == FunGame.colorize ? AdFlow.Colorize : AdFlow.Greenscreen;
        if (!AdManager.Instance.ShowIfAvailable(flow, OnCloseHandler)) OnCloseHandler();
    }

    public void OnCloseHandler()
    {
        Node.Hide();
        slimer.RevertToPreviousState();
    }

    static Texture Capture(bool hasWatermark)
    {
        slimer.ShowFunWatermark = hasWatermark;
        try
        {
            return GameUtils.RenderToTexture(slimer.MainCamera, Screen.Width, Screen.Height, Slimer.slimeRenderLayers);
        }
        finally
        {
            // Reset even when rendering throws, or the watermark would stay switched on after the
            // capture.
            slimer.ShowFunWatermark = false;
        }
    }

    /// <summary>Does a button's work behind the busy overlay. After a failure the button stays usable, for another try.</summary>
    static IEnumerable<Wait> Produce(Button button, Func<Task<bool>> begin, string success, string failure)
    {
        slimer.BusyPanelShow();
        try
        {
            // Gives the overlay time to be drawn, since Save holds up the game until it is done.
            yield return Wait.Frames(2);
            var work = begin();
            while (!work.IsCompleted) yield return Wait.NextFrame;
            slimer.ShowNotification(Loc.Get(work.Result ? success : failure));
            button.Interactable = !work.Result;
        }
        finally
        {
            slimer.BusyPanelHide();
        }
    }

    Task<bool> SetWallpaper() => Host.Service<IWallpaper>().Set(withoutWatermark);

    Task<bool> Save()
    {
        string title = "QZB-P-" + Host.LocalNow.ToString("yyyyMMdd-hhmmss", CultureInfo.InvariantCulture);
        // The album answers directly, so its result is wrapped in a finished task to fit Produce.
        return Task.FromResult(Host.Service<IPhotoAlbum>().Save(withWatermark, title));
    }

    bool WriteShareFile(string path)
    {
        // Keeps the proportions: 1080 by 2340 becomes 960 wide and 960 * 2340 / 1080 = 2080 high.
        var picture = GameUtils.ResizeTexture(withWatermark, ShareWidth, ShareWidth * withWatermark.Height / withWatermark.Width);
        Log.Info($"{picture.Width}/{picture.Height}");
        try
        {
            Host.Files.Write(path, picture.EncodePng());
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning("Unable to write the picture to share: " + failure.Message);
            slimer.ShowNotification(Loc.Get("Unable To Save Image"));
            return false;
        }
    }
}

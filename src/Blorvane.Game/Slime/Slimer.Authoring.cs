namespace Blorvane.Game.Slime;

// The controls with which premade slimes are made. They write among the game's own files, so only developer mode has them.
public sealed partial class Slimer
{
    bool CanAuthor => AppInfo.IsDeveloperMode && !string.IsNullOrWhiteSpace(slimeName) && Assets.IsPlainName(slimeName);

    public void OnFilenameInputEndEdit(string text)
    {
        if (!AppInfo.IsDeveloperMode) return;
        slimeName = text;
        Log.Info("fname = " + text);
    }

    public void OnLoad()
    {
        if (CanAuthor) ChangeSlime(slimeName);
    }

    public void OnSave()
    {
        if (!CanAuthor) return;
        if (renderQuality != RenderQuality.High)
        {
            Log.Error("Saving only allowed when RENDER_QUALITY == RenderQuality.High");
            return;
        }
        SlimeStorage.Save(SlimeStorage.GetAssetFname(slimeName), this);
        if (!SlimeStorage.IsSlimeInternal(slimeName)) SaveIcon(SlimeStorage.GetAssetIconFname(slimeName));
        AddToPremadeList(slimeName);
        SlimeGallery.Instance.CreateSlimeList();
    }

    /// <summary>Lights as many of the bar's notches as the fraction covers.</summary>
    public void SetProgressBar(float t)
    {
        var notches = canvas.Require("ProgressBar").Children;
        for (int i = 0; i < notches.Count; i++) notches[i].Require<Image>().Enabled = i < Maths.Round(notches.Count * t);
    }

    static void AddToPremadeList(string name)
    {
        string path = Assets.PathOf("SlimeList.txt");
        string[] lines = Host.Files.ReadText(path).Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries);
        if (lines.All(line => line.Split(';')[0] != name)) Host.Files.WriteText(path, string.Join('\n', [.. lines, name, ""]));
    }
}

namespace Blorvane.Game.App;

/// <summary>Covers the screen until start-up is done, then fades away for the rest of the run.</summary>
public sealed class SplashOverlay : MustInit.Item
{
    CanvasGroup canvasGroup = null!;
    Node LoadPanel = null!;
    bool isFading;
    float timer;

    public static SplashOverlay Instance { get; private set; } = null!;

    public float duration { get; init; } = 0.6f;

    /// <summary>Maps what is left of the fade to the cover's alpha.</summary>
    public EaseFunc easing { get; init; } = EaseFunc.SineEaseInOut;

    public override void Init()
    {
        Instance = this;
        canvasGroup = Node.AllInChildren<CanvasGroup>().First();
        LoadPanel = Node.Require("LoadPanel");
        LoadPanel.Hide();
    }

    public void Show()
    {
        Node.Show();
        canvasGroup.Node.Show();
        canvasGroup.Alpha = 1;
    }

    public void LoadPanelSetActive(bool value) => LoadPanel.SetActive(value);

    public void FadeOut() => (timer, isFading) = (0, true);

    protected override void Step()
    {
        if (!isFading) return;
        timer += Time.Delta;
        canvasGroup.Alpha = Easings.Interpolate(1 - Maths.Clamp01(timer / duration), easing);
        if (timer < duration) return;
        isFading = false;
        Node.Hide();
    }
}

/*
 * Swaps in a pale slime, lets a finger paint on a private copy of its texture, and hands the
 * result to FunDonePanel. InitCR sets the scene and starts RunAnimation, which handles painting
 * once a frame for as long as isActive holds. OnDone, OnCancel and OnFinalize end it by clearing
 * that flag and hiding the panel; the loop then leaves on its next turn and restores the slime's
 * hue and touch settings itself.
 */
namespace Blorvane.Game.Fun;

/// <summary>Colouring: the player paints a pale slime with a finger, and keeps the picture.</summary>
public sealed class ColorizeSlime : Component
{
    const float RainbowStep = 0.02f, FadeStep = 0.1f, HintDelay = 1.5f, PressStrengthAfter = 2;

    static readonly Color PaleTint = Slimer.ConvertSlimeTextureHSVToColor(0.63f, -0.8f, 0);

    Slimer slimer = null!;
    Node MainPanel = null!, ColorSelector = null!;
    bool isActive, isRainbow;
    float startTime;
    (float H, float S, float V) paintHSV;

    /// <summary>
    /// FirstFrame must have run before this, since the routine uses the slimer found there.
    /// </summary>
    public void Init() => StartRoutine(InitCR());

    public void OnChangeColor(Image image)
    {
        FingerPanel.Instance.Hide();
        float[] hsv = GameUtils.GetColorHSV(image.Color);
        // Hue stays as it is, while saturation and value are stretched from 0..1 to -1..1: 0.75
        // becomes 0.5, and 0.5 becomes 0.
        paintHSV = (hsv[0], 2 * hsv[1] - 1, 2 * hsv[2] - 1);
        isRainbow = image.Node.Name == "ColorRainbow";
        ColorSelector.SetParent(image.Node);
        ColorSelector.AnchoredPosition = Vector2.Zero;
    }

    public void OnDone()
    {
        FingerPanel.Instance.Hide();
        isActive = false;
        // The picture is taken before the loop gets its next turn, in which it would restore the
        // slime's hue.
        FunDonePanel.Instance.RenderAndShow(FunDonePanel.FunGame.colorize);
        float duration = Time.Now - startTime;
        Slimer.AnalyticsEvent("ColorizeDone", new() { ["duration"] = duration }, sendCountEvent: true, valueToSum: duration);
        OnFinalize();
    }

    /// <summary>Leaves without a picture.</summary>
    public void OnCancel()
    {
        OnFinalize();
        slimer.RevertToPreviousState();
    }

    /// <summary>
    /// True when painting was still going on, because RunAnimation then has its clean-up ahead of
    /// it; a second call answers false.
    /// </summary>
    public bool OnFinalize()
    {
        MainPanel.Hide();
        (bool wasActive, isActive) = (isActive, false);
        return wasActive;
    }

    protected override void Wake()
    {
        MainPanel = FunActivity.FindHidden("ColorizePanel");
        ColorSelector = MainPanel.Require("ColorSelector");
    }

    protected override void FirstFrame()
    {
        slimer = Node.Require<Slimer>();
        slimer.RegisterActivityFinalization(OnFinalize);
    }

    IEnumerable<Wait> InitCR()
    {
        slimer.SetFrameRate(isGUIMode: false);
        slimer.SetViewMode(Slimer.SlimeViewMode.FullScreen);
        slimer.EnableSlimeGraphics();
        if (!slimer.TryChangeSlime("__colorize")) yield break;
        slimer.ChangeSlimeColor(PaleTint);
        isActive = true;
        yield return Wait.NextFrame;
        // The activity may have been ended during that frame, and its panel must not open then.
        if (!isActive) yield break;

        slimer.DisableMainUI();
        AdManager.Instance.ShowIfAvailable(AdFlow.BannerFun);
        MainPanel.Show();
        MainPanel.Require("StartPanel").Show();
        MainPanel.Require("CancelPanel").Hide();
        OnChangeColor(MainPanel.Require<Image>("ColorBtnDefault"));
        slimer.StartRoutine(RunAnimation());
        startTime = Time.Now;
        Slimer.AnalyticsEvent("ColorizeStart");
        Slimer.SetAnalyticsScreen("FunColorize", "Fun");
    }

    IEnumerable<Wait> RunAnimation()
    {
        var controls = MainPanel.Require<CanvasGroup>("StartPanel");
        controls.Enable(true);
        FingerPanel.Instance.StirSample(HintDelay);
        var texture = FunActivity.MakePaintable(slimer, slimer.slimeRenderer.Material!.MainTexture!).MainTexture!;
        var brush = new PaintBrush(texture, slimer.defaultHSVs, slimer.defaultTextureHue);
        FunActivity.LoosenForPainting(slimer);

        while (isActive)
        {
            var finger = FunActivity.FirstFinger;
            if (finger is not null) Paint(brush, finger);
            controls.Interactable = finger is null;
            // At 0.1 a frame the controls fade out or back in ten frames, though they stop taking
            // taps at once.
            controls.Alpha = Maths.MoveTowards(controls.Alpha, finger is null ? 1 : 0, FadeStep);
            yield return Wait.NextFrame;
        }

        (slimer.overrideTextureHue, slimer.currentTextureHue) = (false, slimer.defaultTextureHue);
        slimer.fingerPressStrength = PressStrengthAfter;
        controls.Enable(true);
        controls.Node.Hide();
        slimer.DisableFingers();
    }

    void Paint(PaintBrush brush, Finger finger)
    {
        // A new touch or a movement of at least 1 leaves a dab; a finger at rest leaves none,
        // however long it stays.
        if (finger.Down) brush.BeginStroke();
        else if (finger.ScreenDelta.Length() >= 1) brush.Swell();
        else return;
        brush.Dab(FunActivity.OnSlime(slimer, finger.ScreenPosition), paintHSV);
        // The hue moves on after each dab and wraps at 1, so 50 dabs of 0.02 go once round the
        // colours.
        if (isRainbow) paintHSV.H = GameUtils.Mod(paintHSV.H + RainbowStep, 1);
    }
}

/*
 * Switches the pack corner between its two faces and guides the player to it. GachaManager sets
 * GachaCount on its steps, and the setter decides which face is active. Show makes the panel
 * visible and then calls PointGacha, which picks the finger hint and, during onboarding, starts
 * the fade of the covering image.
 */
namespace Blorvane.Game.Economy;

/// <summary>The gallery's pack corner: a pack to open, or else the wait for the next one and the way to buy one.</summary>
public sealed class GachaInfoPanel() : GachaCountdownPanel("ShowGachaCountdownInGachaInfo")
{
    const float HiderDelay = 0.2f, HiderFadeSeconds = 0.8f, OpenHintDelay = 3, BuyHintDelay = 2;

    Text GachaCountText = null!;
    Node GachaUnavailablePanel = null!, GachaAvailablePanel = null!;
    Image GachaOnboardHide = null!, EnvelopeIcon = null!, EnvelopeIconCenter = null!;
    float onBoardHideAlpha;
    /// <summary>
    /// Null until the first count arrives, so that even a first value of 0 passes the equality test
    /// and sets up the panels.
    /// </summary>
    int? gachaCount;

    public static GachaInfoPanel Instance { get; private set; } = null!;

    public int GachaCount
    {
        set
        {
            // The manager assigns this on every step while it is ready, so an unchanged count must
            // cost nothing.
            if (value == gachaCount) return;
            gachaCount = value;
            GachaCountText.Value = $"{value}";
            // Exactly one of the two is active: a count of 0 shows the wait, a count of 2 the
            // packs.
            GachaUnavailablePanel.SetActive(value <= 0);
            GachaAvailablePanel.SetActive(value > 0);
        }
    }

    public override void Init()
    {
        base.Init();
        Instance = this;
        GachaCountText = Node.Require<Text>("GachaCount");
        (GachaUnavailablePanel, GachaAvailablePanel) = (Node.Require("GachaUnavailablePanel"), Node.Require("GachaAvailablePanel"));
        (EnvelopeIcon, EnvelopeIconCenter) = (Node.Require<Image>("EnvelopeIcon"), Node.Require<Image>("EnvelopeIconCenter"));
        GachaOnboardHide = Node.Require<Image>("GachaOnboardHide");
        // Read before any fade has touched the image; later the colour could hold a half-faded
        // value, and the fade would end too faint.
        onBoardHideAlpha = GachaOnboardHide.Color.A;
        // Both stay hidden until the first count tells which one applies.
        GachaUnavailablePanel.Hide();
        GachaAvailablePanel.Hide();
    }

    public Image GetEnvelopeIcon() => EnvelopeIcon;

    public void Show()
    {
        // Must come before PointGacha, which does nothing while the node is inactive.
        Node.Show();
        PointGacha();
        bool cardsAreLeft = CreateData.Instance.AnythingLeftInAlbum();
        Node.Require("GetNowText").SetActive(cardsAreLeft);
        EnvelopeIcon.Node.SetActive(cardsAreLeft);
        EnvelopeIconCenter.Node.SetActive(!cardsAreLeft);
        Economics.Instance.InfoPanelShow(true, false, true, true);
    }

    /// <summary>Leads a new player to the first pack, and later to the first purchase of one.</summary>
    public void PointGacha()
    {
        if (!Node.ActiveInHierarchy) return;
        bool isOnboarding = Slimer.Instance.GetOnboardState() != Slimer.OnboardState.Done;
        // Stops a fade from an earlier call, which would otherwise write its own alpha to the same
        // image.
        StopAllRoutines();
        GachaOnboardHide.Node.SetActive(isOnboarding);
        if (isOnboarding)
        {
            StartRoutine(FadeHiderInCR());
            FingerPanel.Instance.Point(GachaAvailablePanel, OpenHintDelay, down: true);
        }
        else if (GachaManager.Instance.IsFirstGachaBuyAvailable())
            FingerPanel.Instance.Point(GachaUnavailablePanel, BuyHintDelay, down: true);
    }

    IEnumerable<Wait> FadeHiderInCR()
    {
        GachaOnboardHide.SetAlpha(0);
        yield return Wait.Seconds(HiderDelay);
        // With the delay before it, the cover is at full strength after about one second: 0.2 s
        // clear, then 0.8 s of easing.
        for (float time = 0; time < HiderFadeSeconds; time += Time.Delta)
        {
            GachaOnboardHide.SetAlpha(Easings.Apply(0, onBoardHideAlpha, time, HiderFadeSeconds, EaseFunc.SineEaseIn));
            yield return Wait.NextFrame;
        }
        // The loop ends before it draws the last value, so the exact target is set here.
        GachaOnboardHide.SetAlpha(onBoardHideAlpha);
    }
}

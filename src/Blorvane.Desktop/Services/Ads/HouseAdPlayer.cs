/*
 * Times one full-screen card and reports how it ended. The static methods build the page, attach a
 * player and open it; Wake then wires the close button, Step counts the watched time, and Complete
 * unlocks the card once. A null onReward is what marks an interstitial.
 */
using System.Globalization;

namespace Blorvane.Desktop.Services;

/// <summary>
/// Runs a full-screen card. An interstitial can be closed only when its time is up; a rewarded one at any moment, but it pays only then.
/// </summary>
sealed class HouseAdPlayer(float seconds, Action? onReward, Action onClosed) : Component
{
    const float InterstitialSeconds = 2, RewardedSeconds = 5;

    Slider rewardBar = null!;
    float watched;
    int shownSeconds;

    public static void PlayInterstitial(HouseAd ad, Action onClosed) =>
        OverlayCanvas.Open(HouseAdLayout.FullScreen(ad, isRewarded: false).With(new HouseAdPlayer(InterstitialSeconds, null, onClosed)));

    public static void PlayRewarded(HouseAd ad, Action onReward, Action onClosed) =>
        OverlayCanvas.Open(HouseAdLayout.FullScreen(ad, isRewarded: true).With(new HouseAdPlayer(RewardedSeconds, onReward, onClosed)));

    /// <summary>
    /// A rewarded card shows its close button from the start, so the countdown moves 84 units left
    /// out of the shared corner.
    /// </summary>
    protected override void Wake()
    {
        rewardBar = Node.Require<Slider>("RewardBar");
        Node.Require<Button>("AdCloseButton").SetOnTap(Close);
        if (onReward is null) return;
        Node.Require("AdCloseButton").Show();
        Node.Require("Countdown").AnchoredPosition -= new Vector2(84, 0);
    }

    /// <summary>
    /// Once the time is up the first line returns at once, so Complete, and with it the reward,
    /// happens a single time.
    /// </summary>
    protected override void Step()
    {
        if (watched >= seconds) return;
        watched += Time.UnscaledDelta;
        rewardBar.Value = watched / seconds;

        // Rounding up shows whole seconds still to go: with 2 seconds in all and 1.3 watched, 0.7
        // remains and reads "1". Zero is reached only when nothing remains.
        int secondsLeft = (int)MathF.Ceiling(seconds - watched);
        if (secondsLeft <= 0) Complete();
        else if (secondsLeft != shownSeconds) Node.Require<Text>("Seconds").Value = secondsLeft.ToString(CultureInfo.CurrentCulture);
        shownSeconds = secondsLeft;
    }

    void Complete()
    {
        Node.Require("Countdown").Hide();
        Node.Require("AdCloseButton").Show();
        if (onReward is null) return;
        Node.Require("AdCloseButton").Pulsing(1.14f);
        Node.Require<Text>("RewardText").Phrase = "Your reward is ready!";
        Node.Require<Image>("Chest").Sprite = Sprite.Load("packs/chest-open");
        Node.Require<ParticleSystem>("StarBurst").Play();
        onReward();
    }

    /// <summary>
    /// The page goes before the callback runs, so onClosed can open something else.
    /// </summary>
    void Close()
    {
        OverlayCanvas.Close(Node);
        onClosed();
    }
}

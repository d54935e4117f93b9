/*
 * Puts a face on a slime and lets it answer touches with sounds. Init swaps the slime, builds the
 * face and starts React, which checks the fingers once a frame and speaks through Say. isActive
 * ties the parts together: Leave clears it, and React stops at its next pass. Leave serves both
 * OnClose and the slimer's own ending of activities, but only OnClose brings the saved slime back.
 */
namespace Blorvane.Game.Fun;

public enum MonsterMood { Calm, Stretched, Hurt, Sleepy }

/// <summary>A slime with a face. It groans when it is stretched, yelps when it is poked, and yawns when it is left alone.</summary>
public sealed class MonsterSlime(AudioSource audioStretch, AudioSource audioYawn, AudioSource audioOuch) : Component
{
    const float StretchScreenShare = 0.2f, YawnAfterSeconds = 5, MinPitch = 1.4f, MaxPitch = 1.8f;

    Slimer slimer = null!;
    Node MainPanel = null!, MonsterEye = null!, MonsterMouth = null!, Eye1 = null!, Eye2 = null!, Mouth = null!;
    bool isActive;

    /// <summary>The face goes with the voice.</summary>
    public MonsterMood Mood =>
        audioOuch.IsPlaying ? MonsterMood.Hurt
        : audioStretch.IsPlaying ? MonsterMood.Stretched
        : audioYawn.IsPlaying ? MonsterMood.Sleepy
        : MonsterMood.Calm;

    public void Init()
    {
        slimer.SetFrameRate(isGUIMode: false);
        slimer.EnableSlimeGraphics();
        if (!slimer.TryChangeSlime("__monster")) return;
        CreateFace();
        slimer.DisableMainUI();
        // Has to be set before React starts, since its loop tests the flag before doing anything.
        isActive = true;
        MainPanel.Show();
        slimer.StartRoutine(React());
    }

    public void OnClose()
    {
        Leave();
        slimer.ChangeToSavedSlime();
    }

    protected override void Wake()
    {
        MainPanel = FunActivity.FindHidden("MonsterPanel");
        (MonsterEye, MonsterMouth) = (Stage.Require("MonsterEye"), Stage.Require("MonsterMouth"));
        MonsterEye.Hide();
        MonsterMouth.Hide();
    }

    protected override void FirstFrame()
    {
        slimer = Node.Require<Slimer>();
        MainPanel.Require<WorldView>().Subject = slimer.SlimeChildren;

        // Or else it would go on yawning over the screen that a gift or a tapped notification brings.
        slimer.RegisterActivityFinalization(Leave);
    }

    /// <summary>
    /// Answers false when the source is already sounding, so a long pull does not restart the groan
    /// every frame.
    /// </summary>
    static bool PlayAudio(AudioSource source)
    {
        if (source.IsPlaying) return false;
        GameUtils.SetAudioPitch(source, Rng.Range(MinPitch, MaxPitch));
        source.Play();
        return true;
    }

    /// <summary>
    /// The old children are cleared first, so opening again does not add a second face. The eyes
    /// sit a tenth of the grid's width to either side of the middle: with xmax at 100, 10 columns
    /// each way.
    /// </summary>
    void CreateFace()
    {
        slimer.ClearChildren();
        slimer.CurChildren = [];
        Eye1 = Ride(MonsterEye, slimer.xmid + slimer.xmax / 10, slimer.ymax / 3, depth: -0.7f, angle: 0);
        Eye2 = Ride(MonsterEye, slimer.xmid - slimer.xmax / 10, slimer.ymax / 3, depth: -0.8f, angle: 180);
        Mouth = Ride(MonsterMouth, slimer.xmid, slimer.ymax / 4, depth: -0.52f, angle: 0);
    }

    Node Ride(Node template, int x, int y, float depth, float angle)
    {
        var part = template.Clone(slimer.SlimeChildren);
        var piece = new ChildSlime(part, slimer.vi(x, y), slimer.xmax, scale: 1, allow3dRotation: false, depth, angle);
        // Seats the piece on the slime's present shape before it is shown.
        piece.Update(slimer.newPos);
        slimer.CurChildren!.Add(piece);
        part.Show();
        return part;
    }

    IEnumerable<Wait> React()
    {
        // Counting from now makes the first yawn wait the full time after opening.
        float lastTouchTime = Time.Now;
        while (isActive)
        {
            foreach (var finger in Fingers.Current)
            {
                if (!Slimer.IsTouchingSlime(finger)) continue;
                lastTouchTime = Time.Now;
                // Measured from where the finger first landed, not from the last frame, so a slow
                // pull counts too. On a screen 1000 wide it must exceed 200.
                float pull = Vector2.Distance(finger.StartScreenPosition, finger.ScreenPosition);
                if (pull > StretchScreenShare * Screen.Width) Say(audioStretch);
                if (finger.Tap) Say(audioOuch);
            }
            if (Time.Now - lastTouchTime > YawnAfterSeconds)
            {
                // Restarting the count spaces the yawns out; without it, one would be tried every
                // frame until the next touch.
                lastTouchTime = Time.Now;
                Say(audioYawn);
            }
            yield return Wait.NextFrame;
        }
        slimer.DisableFingers();
    }

    /// <summary>
    /// The mouth opens only when a sound really starts, so calls made while that voice is still
    /// playing leave the animation alone.
    /// </summary>
    void Say(AudioSource voice)
    {
        if (PlayAudio(voice)) Mouth.Require<Animator>().SetTrigger("Open");
    }

    /// <summary>
    /// Answers whether the activity was open, and is harmless when called again.
    /// </summary>
    bool Leave()
    {
        MainPanel.Hide();
        (bool wasActive, isActive) = (isActive, false);
        return wasActive;
    }
}

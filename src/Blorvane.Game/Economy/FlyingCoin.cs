namespace Blorvane.Game.Economy;

/// <summary>One spinning coin of a reward: it waits its turn, pops up, hangs for a moment and darts to the counter.</summary>
public sealed class FlyingCoin(Sprite[] animationSprites) : Component
{
    public enum State { OFF, WAIT_APPEAR, APPEAR, WAIT_FLY, FLY }

    const float fps = 12, timeForFrame = 1 / fps;
    const float appearDuratin = 0.2f, waitFlyDuration = 0.3f, flyDuration = 0.6f;

    /// <summary>The coin fades over this last share of its flight.</summary>
    const float FadeShare = 0.03f, ArrivalAlpha = 0.1f;

    Image image = null!;
    State state;
    int currentFrame;
    float timer, animationTimer, waitAppearDuration;

    // In the parent's space, so that a flight stays on course while the camera moves.
    Vector3 posFrom, posTo;

    public bool isActive => state != State.OFF;

    /// <summary>Starts anew, whatever the coin was doing, between two world positions.</summary>
    public void Fly(Vector3 from, Vector3 to, float delay)
    {
        (posFrom, posTo, waitAppearDuration) = (Node.Parent!.ToLocal(from), Node.Parent.ToLocal(to), delay);
        SetState(State.WAIT_APPEAR);
        (Node.LocalPosition, Node.LocalScale) = (posFrom, Vector3.Zero);
        SetAlpha(0);
        ShowFrame(Rng.Range(0, animationSprites.Length));
    }

    /// <summary>Answers whether the coin was on its way.</summary>
    public bool Hide()
    {
        bool wasActive = isActive;
        SetState(State.OFF);
        return wasActive;
    }

    protected override void Wake()
    {
        image = Node.Require<Image>();
        ShowFrame(0);
    }

    protected override void Step()
    {
        timer += Time.Delta;
        animationTimer += Time.Delta;
        if (animationTimer > timeForFrame) ShowFrame(currentFrame + 1);

        if (state == State.WAIT_APPEAR && timer >= waitAppearDuration) SetState(State.APPEAR);
        else if (state == State.APPEAR) Appear();
        else if (state == State.WAIT_FLY && timer >= waitFlyDuration) SetState(State.FLY);
        else if (state == State.FLY) Travel();
    }

    void Appear()
    {
        Node.LocalScale = new Vector3(Easings.Apply(0, 1, timer, appearDuratin, EaseFunc.CubicEaseOut));
        SetAlpha(Easings.Apply(0, 1, timer, appearDuratin, EaseFunc.Linear));
        if (timer >= appearDuratin) SetState(State.WAIT_FLY);
    }

    void Travel()
    {
        Node.LocalPosition = Easings.Apply(posFrom, posTo, timer, flyDuration, EaseFunc.CubicEaseIn);
        SetAlpha(Easings.Apply(1, ArrivalAlpha, timer - (1 - FadeShare) * flyDuration, FadeShare * flyDuration, EaseFunc.CubicEaseIn));
        if (timer < flyDuration) return;

        AudioManager.Instance.Play("SingleCoin");
        CoinCollector.Instance.PlayBurst(this);
        Economics.Instance.InfoPanelAnim.SetTrigger("CoinCollect");
        Economics.Instance.AddCredits(0, "other", true);
        SetState(State.OFF);
    }

    void SetState(State next)
    {
        (state, timer) = (next, 0);
        Node.SetActive(isActive);
    }

    void SetAlpha(float alpha) => image.Color = image.Color.WithAlpha(alpha);

    void ShowFrame(int frame)
    {
        (currentFrame, animationTimer) = (frame % animationSprites.Length, 0);
        image.Sprite = animationSprites[currentFrame];
    }
}

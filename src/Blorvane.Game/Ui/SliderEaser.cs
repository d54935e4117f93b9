namespace Blorvane.Game.Ui;

/// <summary>The progress bar of a stir. It eases toward its target, and has a marker for each step.</summary>
public sealed class SliderEaser : Component
{
    const float ShareOfTheWayPerFrame = 0.1f, FullAbove = 0.995f;

    readonly List<SlideMarker> markers = [];
    Slider? slider;
    SlideMarker EndMarker = null!;
    Node StartPosition = null!, EndPosition = null!;
    int curMarker;
    float? valTo;
    bool ready;

    public SliderEaser Init()
    {
        if (ready) return this;
        ready = true;
        Node.Show();
        slider = Node.Get<Slider>();
        EndMarker = Node.Require<SlideMarker>("EndMarker");
        (StartPosition, EndPosition) = (Node.Require("StartPosition"), Node.Require("EndPosition"));
        EndMarker.showEnd = true;
        Set(valTo ?? slider?.Value ?? 0, ease: false);
        return this;
    }

    public void Set(float value, bool ease = true)
    {
        valTo = value;
        if (!ease) slider?.Value = value;
    }

    /// <summary>Empties the bar, and divides it into equal parts by this many stops.</summary>
    public void Reset(int stops)
    {
        Init().Set(0, ease: false);
        EndMarker.Reset();
        while (markers.Count < stops) markers.Add(CreateStop(markers.Count + 1));
        for (int i = 0; i < markers.Count; i++)
        {
            markers[i].Reset();
            markers[i].Node.SetActive(i < stops);
            float x = Maths.Lerp(StartPosition.Position.X, EndPosition.Position.X, (i + 1f) / (stops + 1));
            GameUtils.SetWorldPosVals(markers[i].Node, x);
        }
        curMarker = 0;
    }

    /// <summary>Fills the next stop.</summary>
    public void Pop()
    {
        if (curMarker < markers.Count && markers[curMarker].Node.ActiveInHierarchy) markers[curMarker++].Pop();
    }

    /// <summary>Drives the bar to its end, and answers whether it is there.</summary>
    public bool Finish()
    {
        if (!Node.ActiveInHierarchy || slider is null) return true;
        EndMarker.Pop();
        valTo = 1;
        return slider.Value > FullAbove;
    }

    protected override void Wake() => Init();

    protected override void Step() => slider?.Value = Maths.Lerp(slider.Value, valTo ?? 0, ShareOfTheWayPerFrame);

    SlideMarker CreateStop(int number)
    {
        var stop = EndMarker.Node.Clone(Node).Require<SlideMarker>();
        stop.Node.Name = "StopMarker" + number;
        stop.showEnd = false;
        return stop;
    }
}

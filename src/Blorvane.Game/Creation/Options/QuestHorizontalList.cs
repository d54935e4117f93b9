namespace Blorvane.Game.Creation;

/// <summary>A strip of options. It opens at its first option, and can shrink around the few that a quest offers.</summary>
public sealed class QuestHorizontalList : Component
{
    Node rtList = null!;
    StackLayout hlgList = null!;
    float origSpacing;
    bool ready;

    public float maxWidth { get; init; } = 610;

    /// <summary>The spacing of exactly two options; off unless positive.</summary>
    public float spaceForTwo { get; set; } = -1;

    public void FixList()
    {
        if (!ready) return;
        hlgList.Spacing = spaceForTwo > 0 && rtList.Children.Count(option => option.ActiveSelf) == 2 ? spaceForTwo : origSpacing;
        Layout.Rebuild(rtList);
        Node.Width = MathF.Min(maxWidth, rtList.Width);
    }

    public void ShowWithoutScroll()
    {
        var place = Node.Children[0].AnchoredPosition;
        Node.Show();
        Node.Children[0].AnchoredPosition = place;
    }

    protected override void Wake()
    {
        rtList = Node.Children[0];
        hlgList = rtList.Require<StackLayout>();
        (origSpacing, ready) = (hlgList.Spacing, true);
    }

    protected override void OnEnable() => rtList.AnchoredPosition = rtList.AnchoredPosition with { X = 0 };
}

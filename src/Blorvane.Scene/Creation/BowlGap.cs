namespace Blorvane.Scene.Creation;

/// <summary>Makes its node the free band between the bowl and the top or the bottom of its parent, whatever the window's shape.</summary>
sealed class BowlGap(bool above, float margin = 0) : Component, ILayout
{
    /// <summary>Where a short window and a banner leave less, the band lies over the rim, so that its words stay readable.</summary>
    const float LeastHeight = 96;

    void ILayout.Arrange()
    {
        if (BowlRenderer.Shown is not { } bowl) return;
        var parent = Node.Parent!;
        float side = above ? 1 : -1;
        float rim = parent.ToLocal(bowl.Node.ToWorld(Vector3.UnitY * side * BowlRenderer.OuterRadius)).Y;
        float room = parent.Height / 2 - side * rim - margin;
        Node.Across(above ? Anchor.Top : Anchor.Bottom, MathF.Max(LeastHeight, room), y: -side * margin);
    }
}

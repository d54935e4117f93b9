namespace Blorvane.Scene.Quests;

/// <summary>A picture in a card that gives up height to a short window, so that the card's words keep their size for longer.</summary>
sealed class GivingWay(float shortest, float tallest) : Component, ILayout
{
    void ILayout.Arrange()
    {
        var card = Node.Parent!;
        var stack = card.Require<StackLayout>();
        float taken = stack.Padding.Size.Y + card.Require<ShrinkToFit>().Margin.Size.Y;
        foreach (var other in card.Children)
            if (other != Node) taken += other.Height + stack.Spacing;
        Node.Height = Math.Clamp(card.Parent!.Height - taken, shortest, tallest);
    }
}

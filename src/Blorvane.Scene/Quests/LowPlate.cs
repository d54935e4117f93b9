namespace Blorvane.Scene.Quests;

/// <summary>Hangs the name plate at the foot of its slot's jar. A quest's slime is there to be studied, so nothing may cover it.</summary>
sealed class LowPlate : Component, ILayout
{
    void ILayout.Arrange() => Node.Find("LabelBackground")?.At(Anchor.Bottom, y: 14);
}

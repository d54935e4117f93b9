/*
 * Builds the monster's panel, with its passing hint and close button, and the eye and mouth as
 * separate templates. MonsterEyeView and MonsterMouthView find their parts by the names given
 * here, so a renamed part breaks their Wake. Both templates are drawn large and scaled down by 142
 * at the root, which makes a 250 wide eyeball about 1.76 slime units.
 */
using static Blorvane.Scene.Fun.FunLayout;

namespace Blorvane.Scene.Fun;

/// <summary>The monster's panel, and the templates of its face.</summary>
public static class MonsterLayout
{
    /// <summary>The face is measured in about the canvas's units, so that its pictures are made at the right sharpness.</summary>
    const float UnitsPerSlimeUnit = 142;

    /// <summary>
    /// The view spreads however many beads it finds along the stalk, so this number can change
    /// alone.
    /// </summary>
    const int StalkBeads = 11;

    public static Node Build() =>
        Panel("MonsterPanel",
            ClearOfBanner(
                Headline("Hint", "MonsterHint", 420).At(Anchor.Top, 0, -62).WhenShown(Fade(1, to: 0, seconds: 0.5f).After(4)),
                BackButton("MonsterCloseButton", () => Activity<MonsterSlime>().OnClose())))
        .With(new WorldView());

    /// <summary>
    /// The Upright group lets the view flip the contents without touching the root. Iris and lids
    /// sit in a group of 222 masked at 111, a full circle, so a lid pushed off the ball is cut
    /// away; shine and brow lie outside the mask.
    /// </summary>
    public static Node Eye() =>
        Group("MonsterEye",
            Group("Upright",
                Picture("Socket", "monster/socket", 170, 110),
                Group("Stalk", [.. Enumerable.Range(0, StalkBeads).Select(_ => Picture("Bead", "monster/bead", 84))]),
                Group("Ball",
                    Picture("White", "monster/eyeball", 250),
                    Group("Inside",
                        Picture("Iris", "monster/iris", 124),
                        Picture("LowerLid", "monster/lid", 250, 250).Turned(180),
                        Picture("UpperLid", "monster/lid", 250, 250))
                    .Sized(222).Masked(111),
                    Picture("Shine", "monster/eye-shine", 250),
                    Picture("Brow", "monster/brow", 230, 110),
                    StarBurst())))
        .With(new MonsterEyeView()).Scaled(1 / UnitsPerSlimeUnit);

    /// <summary>
    /// Open moves the tongue and scales the jaw, while the view turns the tongue and scales the
    /// lips, so the two do not overwrite each other. The jaw's pivot is its top edge, which makes
    /// it stretch downwards.
    /// </summary>
    public static Node Mouth() =>
        Group("MonsterMouth",
            Group("Lips",
                Picture("Jaw", "monster/jaw", 440, 250).At(0, 30)
                    .Set(jaw => (jaw.Pivot, jaw.LocalScale) = (Anchor.Top, new(1, 0.5f, 1))),
                Picture("Tongue", "monster/tongue", 150, 190).Set(tongue => tongue.Pivot = new(0.5f, 0.95f)).At(34, -26),
                Picture("Snout", "monster/snout", 540, 230).At(0, 38)))
        .On("Open",
            Scale(Vector2.One, to: new(0.94f, 2), seconds: 0.2f, EaseFunc.BackEaseOut).Of("Jaw"),
            Scale(new Vector2(0.94f, 2), to: Vector2.One, seconds: 0.6f, EaseFunc.ElasticEaseOut).Of("Jaw").After(0.9f),
            Move(Vector2.Zero, to: new(-30, -86), seconds: 0.2f, EaseFunc.BackEaseOut).Of("Tongue"),
            Move(new(-30, -86), to: Vector2.Zero, seconds: 0.6f, EaseFunc.ElasticEaseOut).Of("Tongue").After(0.9f))
        .With(new MonsterMouthView()).Scaled(1 / UnitsPerSlimeUnit);
}

/*
 * Presses a single simulated finger into a resting soft body and checks the vertices directly,
 * without a scene. The constructor builds one basic press, and tests use "with" to derive a
 * variant that differs in the values they examine. Apply takes the finger's previous and present
 * positions, changes newPos and vecData of the shared body, and reports through IPressListener.
 * The test class is that listener and counts the calls.
 */
namespace Blorvane.Tests.Slime;

public class FingerPressTests : IPressListener
{
    /// <summary>
    /// The middle of a grid of 41 by 41 vertices, index 840; adding 1 moves one column to the
    /// right, which is 0.25 units.
    /// </summary>
    const int Centre = 20 + 20 * 41;

    /// <summary>The influence right under a finger of strength 1.</summary>
    static readonly float Full = 1 / (1 + MathF.Exp(-9));

    readonly SoftBody body = new();
    readonly FingerPress press;
    int released, popped;

    public FingerPressTests()
    {
        // The expected values are absolute, so the body must not be moving by itself.
        body.StopMovement();
        press = new(body, this) { Radius = 1, Strength = 1, PressStrength = 0.5f, RelativeMovementConstraint = 0.2f, PhysicsSpeed = 1 };
    }

    void IPressListener.OnVertexReleased() => released++;

    void IPressListener.OnBubblePopped(Vector3 position) => popped++;

    /// <summary>
    /// A negative strength pulls the vertex towards the viewer instead of pressing it in. Six
    /// columns away is 1.5 units, just past the finger's reach of 1.4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(-0.5f, false)]
    public void ARestingFingerPressesWhatIsUnderItAndNothingElse(float strength, bool holds)
    {
        (press with { PressStrength = strength, IsFixedDuringSwipe = holds }).Apply(Vector3.Zero, Vector3.Zero);

        Assert.Equal(0.6f * 0.3f * Full * strength, body.newPos[Centre].Z, 1e-6f);
        Assert.Equal(holds, body.vecData[Centre].isCurrentlyFixed);
        Assert.Equal(0, body.newPos[Centre + 6].Z);
    }

    /// <summary>
    /// The steps lie at -2, -1.2, -0.4, 0.4 and 1.2. The last reaches 1.2 + 1.4 = 2.6, so column 10
    /// at 2.5 is touched and column 11 at 2.75 is not.
    /// </summary>
    [Fact]
    public void AFastSwipeIsFiveStepsThatStopShortOfTheFinger()
    {
        (press with { RelativeMovementConstraint = 0 }).Apply(new(-2, 0, 0), new(2, 0, 0));

        // The last step is at x = 1.2, and a finger reaches 1.4.
        Assert.NotEqual(0, body.newPos[Centre + 10].Z);
        Assert.Equal(0, body.newPos[Centre + 11].Z);
    }

    /// <summary>
    /// Without flip protection, a drag beyond the relative limit is dropped altogether, not
    /// shortened: 0.39 passes at 0.2 and becomes 0 at 0.05. Low and Med shorten it to 0.225, and
    /// High refuses it.
    /// </summary>
    [Theory]
    [InlineData(FlipProtectionLevel.None, 0.2f, 0.39f)]
    [InlineData(FlipProtectionLevel.None, 0.05f, 0)]
    [InlineData(FlipProtectionLevel.Low, 0.2f, 0.225f)]
    [InlineData(FlipProtectionLevel.Med, 0.2f, 0.225f)]
    [InlineData(FlipProtectionLevel.High, 0.2f, 0)]
    public void ADragIsLimitedByItsNeighbours(FlipProtectionLevel level, float relativeLimit, float expectedX)
    {
        (press with { FlipProtectionLevel = level, RelativeMovementConstraint = relativeLimit }).Apply(Vector3.Zero, new(0.39f, 0, 0));

        Assert.Equal(expectedX, body.newPos[Centre].X, 1e-3f);
    }

    /// <summary>
    /// Without stickiness there is no pull, whatever the depth. With 0.1 the pull towards the
    /// viewer is 0.2, growing to 0.26 at depth 2; a poke turns it inwards to 0.52 and adds a slight
    /// upward part. Lifting changes velocity but not position, and the listener hears of it in each
    /// case.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(0.1f, 0, 0, 0, -0.2f)]
    [InlineData(0.1f, 0, 2, 0, -0.26f)]
    [InlineData(0.1f, 0.3f, 2, 0.03f, 0.52f)]
    public void ALiftedFingerLeavesAPull(float stickiness, float poke, float depth, float up, float inward)
    {
        body.newPos[Centre].Z = depth;

        (press with { Stickiness = stickiness, PokeEffect = poke }).Apply(Vector3.Zero, Vector3.Zero, isLifted: true);

        Assert.InRange(Vector3.Distance(new(0, up, inward), body.vecData[Centre].velocity), 0, 1e-6f);
        Assert.Equal(depth, body.newPos[Centre].Z);
        Assert.NotEqual(0, released);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void OnlyAPressOnItsCentrePopsAStickyBubble(float x, bool isLifted, bool pops)
    {
        Bubbles.Raise(body, Centre, isSticky: true);

        press.Apply(new(x, 0, 0), new(x, 0, 0), isLifted);

        // Compares pops, height and number of bubble vertices: a pop flattens the centre and
        // clears all nine marks. At x 1 the finger still reaches the centre, yet the bubble stays,
        // so reach alone does not pop it.
        Assert.Equal(pops ? (1, 0f, 0) : (0, -3f, 9), (popped, body.newPos[Centre].Z, body.vecData.Count(vertex => vertex.isBubble)));
    }
}

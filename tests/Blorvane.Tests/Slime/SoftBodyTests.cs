/*
 * Checks the slime's simulated sheet of 41 by 41 vertices: its rest shape, constraints,
 * integration and bubbles. The tests write starting states into newPos and vecData, run the steps
 * and compare the resulting positions. Where a test steps the body, ReleaseHeldVertices comes
 * first, and Integrate or ApplyMaterialStretch follow it.
 */
namespace Blorvane.Tests.Slime;

public class SoftBodyTests : GameTest
{
    readonly SoftBody body = new();

    [Fact]
    public void TheRestShapeIsARippledDome()
    {
        // Forty gaps of 0.25 make a sheet 10 wide, so its first corner lies at -5, -5. The ripple
        // is sin((column + row) / 10) * 0.2, hence sin(4) at column 20, row 20.
        Assert.Equal(new Vector3(-5, -5, 0), body.origPos[0]);
        Assert.Equal(new Vector2(0.25f), body.Spacing);
        Assert.Equal(-0.06f + MathF.Sin(4) * 0.2f, body.origPos[body.vi(20, 20)].Z, 1e-6f);
    }

    [Fact]
    public void ConstraintsActExactlyAsIfSolvedOneByOneFromTheCentreOut()
    {
        for (int i = 0; i < body.newPos.Length; i++) body.newPos[i] += new Vector3(Rng.Value, Rng.Value, Rng.Value) * 0.2f;
        Vector3[] expected = [.. body.newPos];
        // Rest lengths are measured on the smooth dome, so the ripple is taken off origPos first.
        Vector3[] dome = [.. body.origPos.Select((at, i) => at with { Z = at.Z - MathF.Sin((i % 41 + i / 41) / 10f) * 0.2f })];
        int[] centreOut = [.. Enumerable.Range(0, 21).Reverse(), .. Enumerable.Range(21, 20)];
        (int X, int Y, float Strength)[] reaches = [(1, 0, 1), (0, 1, 1), (1, 1, 1), (2, 0, 0.7f), (0, 2, 0.7f), (2, 2, 0.7f)];
        foreach (var (x, y, reach) in from y in centreOut from x in centreOut from reach in reaches select (x, y, reach))
        {
            if (x + reach.X > 40 || y + reach.Y > 40) continue;
            int i = body.vi(x, y), j = body.vi(x + reach.X, y + reach.Y);
            var v = expected[j] - expected[i];
            // Each link is pulled towards 2 - 1.1 = 0.9 times its rest length. A link of strength
            // 1 that is exactly at rest length moves each end by 0.8 * 0.49 * 0.1 = 0.0392 of
            // itself.
            v *= reach.Strength * 0.8f * 0.49f * (1 - Vector3.Distance(dome[i], dome[j]) * (2 - 1.1f) / v.Length());
            // Both ends move at once and later links see the new positions, so the order of the
            // loops affects the result.
            if (!body.vecData[i].isPermanentlyFixed) expected[i] += v;
            if (!body.vecData[j].isPermanentlyFixed) expected[j] -= v;
        }

        body.ReleaseHeldVertices();
        body.ApplyMaterialStretch(0.8f, stretchFactor: 0.49f, tightnessFactor: 1.1f);

        Assert.InRange(expected.Zip(body.newPos, Vector3.Distance).Max(), 0, 1e-5f);
    }

    [Fact]
    public void IntegrationDampsMovesAndClampsFreeVerticesAndStopsFixedOnes()
    {
        int centre = body.vi(20, 20);
        body.vecData[centre].velocity = new Vector3(0, 6, 8);
        body.vecData[0].velocity = Vector3.UnitX;
        body.ReleaseHeldVertices();

        // Damping turns (0, 6, 8) into (0, 5.25, 7), and z is then clamped to 6. The 11 returned
        // equals the undamped speeds 10 and 1 added up, the fixed corner included.
        Assert.Equal(11, body.Integrate(decay: 0.125f, physicsSpeed: 1));
        Assert.Equal(new Vector3(0, 5.25f, 6), body.newPos[centre]);
        Assert.Equal((body.origPos[0], Vector3.Zero), (body.newPos[0], body.vecData[0].velocity));
    }

    [Fact]
    public void AStickyBubbleKeepsItsHeightAndItsDistanceFromOthers()
    {
        int centre = body.vi(20, 20);
        Bubbles.Raise(body, centre, isSticky: true);
        Bubbles.Raise(body, body.vi(10, 10), isSticky: false);
        Assert.Equal(-2.5f, body.newPos[body.vi(10, 10)].Z);

        for (int frame = 0; frame < 60; frame++)
        {
            body.ReleaseHeldVertices();
            body.Integrate(0.3f, 1);
            body.ApplyMaterialStretch(1, 0.49f, 1);
        }

        Assert.Equal([-3, 0.5f, 0.3f], new[] { centre, centre + 1, centre + 42 }.Select(i => body.newPos[i].Z));
        Assert.InRange(body.newPos[body.vi(10, 10)].Z, -0.5f, 0.5f);
        Assert.Equal(9, body.vecData.Count(vertex => vertex.isBubble));
        // Four columns from the bubble's centre is too near for another one, and five is enough.
        Assert.False(Bubbles.HasRoom(body, centre + 4));
        Assert.True(Bubbles.HasRoom(body, centre + 5));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.6f, 70, 130)]
    [InlineData(0.996f, 10_000, 10_000)]
    [InlineData(2, 10_000, 10_000)]
    public void TheFrequencyDecidesHowOftenABubbleIsDue(float frequency, int least, int most) =>
        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => Bubbles.IsDue(frequency)), least, most);
}

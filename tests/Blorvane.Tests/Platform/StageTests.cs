/*
 * Pins down the stage's rules for component order, destruction, routines, cloning and touches.
 * Probe components write each lifecycle call into the shared calls list, and the routine test
 * writes its own steps there, so one comparison checks both what ran and in which order. Frames
 * advance only when a test calls RunFrames, which lets it look at the state between them.
 */
namespace Blorvane.Tests.Platform;

public class StageTests : GameTest
{
    readonly List<string> calls = [];

    sealed class Probe(List<string> calls, string name, int order = 0) : Component
    {
        public bool FailsInStep { get; init; }

        public override int Order => order;

        protected override void Wake() => calls.Add($"{name} wakes");

        protected override void FirstFrame() => calls.Add($"{name} starts");

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a failing probe adds no
        /// line for its step.
        /// </summary>
        protected override void Step() => calls.Add(FailsInStep ? throw new InvalidOperationException("broken") : $"{name} steps");

        protected override void OnDisable() => calls.Add($"{name} stops");
    }

    /// <summary>
    /// Holds what a clone has to redirect, a list of nodes and a delegate bound to its own
    /// instance, and also serves as a plain owner for routines.
    /// </summary>
    sealed class Linked : Component
    {
        public List<Node> Targets { get; init; } = [];

        public Action? Handler { get; set; }

        public int Calls { get; private set; }

        public void Count() => Calls++;
    }

    [Fact]
    public void ComponentsRunInDeclaredOrderAndOneFailureStopsNoOther()
    {
        var hidden = new Node("Hidden").With(new Probe(calls, "hidden"));
        hidden.Hide();
        // B is added after A but has order -1, so it goes first in every phase. Each phase
        // finishes for both components before the next begins, and the hidden child gets no call
        // at all.
        Stage.Add(new Node("A").With(new Probe(calls, "late")).Add(hidden), new Node("B").With(new Probe(calls, "early", -1) { FailsInStep = true }));
        RunFrames();

        Assert.Equal(["early wakes", "late wakes", "early starts", "late starts", "late steps"], calls);
        // The failed step is reported once as an error, while "late" still steps after it.
        Assert.Contains("broken", Assert.Single(Errors));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var probe = Spawn(new Probe(calls, "probe"));
        probe.Node.Destroy();
        // Destroy only marks the node, so it can still be found until the frame has run.
        Assert.NotNull(Stage.Find("Probe"));
        RunFrames();
        Assert.Null(Stage.Find("Probe"));
        Assert.Equal("probe stops", calls[^1]);
    }

    /// <summary>
    /// All three endings must reach the cleanup, but only a normal finish reaches "end".
    /// </summary>
    [Theory]
    [InlineData("finishes", "begin inner end cleanup")]
    [InlineData("fails", "begin inner cleanup")]
    [InlineData("loses its owner", "begin inner cleanup")]
    public void ARoutineStartsAtOnceAndAlwaysCleansUp(string ending, string expected)
    {
        IEnumerable<Wait> Inner()
        {
            calls.Add("inner");
            // Two frames of waiting keep the routine alive through the first RunFrames, so the
            // owner can be switched off in the middle of it.
            yield return Wait.Frames(2);
            if (ending == "fails") throw new InvalidOperationException();
        }
        IEnumerable<Wait> Outer()
        {
            try
            {
                calls.Add("begin");
                yield return Wait.For(Inner());
                calls.Add("end");
            }
            finally
            {
                // When the owner goes inactive, nothing resumes the iterator, so this block runs
                // only because the stopped routine is disposed.
                calls.Add("cleanup");
            }
        }
        var owner = Spawn(new Linked());
        var routine = owner.StartRoutine(Outer());
        RunFrames();
        Assert.Equal(["begin", "inner"], calls);

        owner.Node.SetActive(ending != "loses its owner");
        RunFrames();
        Assert.Equal(expected, string.Join(' ', calls));
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndKeepsOutsideReferences()
    {
        Node inside = new("Inside"), outside = new("Outside");
        var original = new Linked { Targets = [inside, outside] };
        original.Handler = original.Count;

        var copyNode = new Node("Template").With(original).Add(inside).Clone(null);
        var copy = copyNode.Require<Linked>();
        copy.Handler!();

        // The node inside the template is swapped for its copy, while the outside one stays the
        // same object.
        Assert.Equal([copyNode.Require("Inside"), outside], copy.Targets);
        Assert.Same(inside, original.Targets[0]);
        // The handler was bound to the original's Count. A count of 0 and 1 shows that the clone's
        // delegate was bound anew to the clone.
        Assert.Equal((0, 1), (original.Calls, copy.Calls));
    }

    [Fact]
    public void ATouchBetweenTwoFramesStillGoesDownAndUp()
    {
        // Both calls come before any frame, yet the touch is spread over two: down in the first,
        // tap in the second, gone in the third.
        Fingers.Press(7, new(10, 10));
        Fingers.Release(7, new(10, 10));
        RunFrames();
        Assert.True(Assert.Single(Fingers.Current).Down);
        RunFrames();
        Assert.True(Assert.Single(Fingers.Current).Tap);
        RunFrames();
        Assert.Empty(Fingers.Current);
    }
}

/*
 * Checks code whose result depends on frames, chance or threads: moves, smoothing, weighted draws
 * and the main thread's queue. Frames pass only when a test runs them, so results can be compared
 * frame by frame.
 */
namespace Blorvane.Tests.Util;

public class TimingTests : GameTest
{
    [Fact]
    public void A_move_waits_for_its_frame_and_ends_on_its_target()
    {
        var node = new Node("Bowl") { Angle = 30 };
        var move = new MoveTransform(node, new Vector3(3, 0, 0), null, duration: 0.09f, frameDelay: 2, EaseFunc.Linear);
        var path = new List<float>();
        while (move.isActive)
        {
            RunFrames();
            move.Update();
            path.Add(MathF.Round(node.Position.X, 2));
        }
        // Two frames of waiting, then 3 * (1/30) / 0.09 = 1.11 per frame; the third step would
        // reach 3.33 and is held at 3.
        Assert.Equal([0, 0, 1.11f, 2.22f, 3], path);
        Assert.Equal(30, node.Angle, 3);
    }

    /// <summary>
    /// Two steps of 0.1 leave 0.9 * 0.9 = 0.81 of the way, so 0.19 is covered.
    /// </summary>
    [Fact]
    public void Smoothing_covers_two_reference_frames_in_one_long_one() =>
        Assert.Equal(0.19f, GameUtils.LerpTimeFactor(0.1f, 60, 1 / 30f), 5);

    [Fact]
    public void Draws_follow_the_weights()
    {
        Prize[] prizes = [new(0), new(1), new(3)];
        var draws = Enumerable.Range(0, 4000).Select(_ => WeightedRandomization.Choose(prizes)!.Weight).ToList();

        Assert.DoesNotContain(0, draws);
        // Weight 1 of 4 should win about 1000 of 4000 draws.
        Assert.InRange(draws.Count(weight => weight == 1), 900, 1100);
        Assert.Same(prizes[0], WeightedRandomization.Choose([prizes[0], new Prize(0)]));
        Assert.Null(WeightedRandomization.Choose<Prize>([]));
    }

    [Fact]
    public void Work_from_other_threads_runs_once_in_the_next_frame_and_what_it_queues_in_the_one_after()
    {
        Dispatcher.Initialize();
        int first = 0, second = 0;
        // Queued first, to show that a throwing action is logged and does not stop those behind
        // it.
        Dispatcher.RunOnMainThread(() => throw new InvalidOperationException("one bad action"));
        Parallel.For(0, 500, _ => Dispatcher.RunOnMainThread(() =>
        {
            first++;
            Dispatcher.RunOnMainThread(() => second++);
        }));

        RunFrames();
        Assert.Equal((500, 0), (first, second));
        RunFrames(2);
        Assert.Equal((500, 500), (first, second));
        Assert.Single(Errors);
    }

    sealed record Prize(int Weight) : IWeighted;
}

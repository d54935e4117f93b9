/*
 * Tests the guessing game: how the wrong swatch is drawn, how guesses are rationed, what a right
 * guess pays, and how the hidden colour is uncovered by rubbing. The first test calls the static
 * draw alone, while the others open the fun area and go through the panel or the ration methods.
 * The ration depends on the simulated clock and on a time kept in the prefs. A guess has to be
 * available before a round can be played, so the test with many rounds credits one first.
 */
namespace Blorvane.Tests.Fun;

public sealed class GuessingGameTests : FunTest
{
    static GuessingGame Game => Live.guessingGame;

    /// <summary>
    /// With 8 colours and 0 as the right one, swatches 2 to 6 remain, so there are count - 3 draws.
    /// The expected list is sorted after wrapping round, hence rising draws must give rising swatch
    /// numbers.
    /// </summary>
    [Theory, InlineData(4), InlineData(8)]
    public void TheWrongColourIsAnyButTheRightOneAndItsNeighbours(int count)
    {
        for (int right = 0; right < count; right++)
            Assert.Equal(
                Enumerable.Range(2, count - 3).Select(step => (right + step) % count).Order(),
                Enumerable.Range(0, count - 3).Select(draw => GuessingGame.WrongSwatch(right, count, draw)));
    }

    /// <summary>
    /// Time away does not pile up guesses: after five more hours a single charge empties the ration
    /// again. A time that cannot be read counts as a guess being available.
    /// </summary>
    [Fact]
    public void OneGuessIsHeldAtMostAndComesBackAfterTwentyMinutes()
    {
        OpenFunArea();
        (int, int) Ration() => (Game.GetAvailableGuessCount(), Game.GetSecondsToNextGuess());
        Assert.Equal((1, 0), Ration());
        Game.ChargeGuess();
        Assert.Equal((0, 1200), Ration());
        Clock.Advance(TimeSpan.FromSeconds(1199));
        Assert.Equal((0, 1), Ration());
        Clock.Advance(TimeSpan.FromHours(5));
        Game.ChargeGuess();
        Assert.Equal((0, 1200), Ration());
        Game.CreditGuess();
        Assert.Equal((1, 0), Ration());

        Prefs.SetString("LastChallengeTime", "damaged");
        Assert.Equal((1, 0), Ration());
    }

    [Fact]
    public void OnlyTheGuessThatMatchesTheUncoveredColourPays()
    {
        OpenFunArea();
        HashSet<bool> outcomes = [];
        // Chance decides whether the guess is right, so rounds go on until both outcomes were
        // seen. The generator is seeded, which makes the run repeatable, and 12 rounds are the
        // limit.
        for (int round = 0; round < 12 && outcomes.Count < 2; round++)
        {
            Game.CreditGuess();
            Open("FunGuessButton");
            int coins = Economics.Instance.Credits;
            Click("GuessAnswer");
            Rub(Vector2.Zero, seconds: 14);
            RunSeconds(8);

            float guessed = Stage.Require("GuessedColor").Require<Image>().Color.ToHsv().H;
            float uncovered = ((Color)SlimeTexture.Pixels[170 * 256 + 90]).ToHsv().H;
            // Hue is a circle from 0 to 1, so the difference is taken to the nearest whole turn:
            // 0.98 and 0.01 are 0.03 apart, not 0.97.
            bool matches = MathF.Abs(MathF.IEEERemainder(guessed - uncovered, 1)) < 0.04f;
            outcomes.Add(matches);
            Assert.Equal((matches, !matches), (IsShown("GuessCorrectPanel"), IsShown("GuessWrongPanel")));
            Assert.Equal(matches ? 1000 : 0, Economics.Instance.Credits - coins);
            Game.OnGuessDone();
            Assert.Contains(matches ? "correct" : "wrong", Events("GuessDone").Last());
        }
        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>
    /// Rubbing for 4.5 seconds fills the slider to 0.3, and 20 idle seconds must add nothing and
    /// uncover no pixel. Leaving then restores both physics settings, but the guess stays spent.
    /// </summary>
    [Fact]
    public void TheRevealWaitsForRubbingAndLeavingGivesTheSlimeItsPhysicsBack()
    {
        OpenFunArea();
        Open("FunGuessButton");
        var (physics, cover) = ((Live.relativeMovementConstraint, Live.isFixedDuringSwipe), SlimeTexture.Copy());
        Click("GuessAnswer");
        Rub(Vector2.Zero, seconds: 4.5f);
        RunSeconds(20);
        Assert.Equal(0.3, Stage.Require("GuessPanel").Require<Slider>("ProgressSlider").Value, 0.01);
        Assert.Equal(cover.Pixels, SlimeTexture.Pixels);

        Game.OnGuessCancel();
        RunFrames();
        Assert.Equal(physics, (Live.relativeMovementConstraint, Live.isFixedDuringSwipe));
        Assert.Equal(0, Game.GetAvailableGuessCount());
        Assert.True(IsShown("FunAreaPanel"));
    }
}

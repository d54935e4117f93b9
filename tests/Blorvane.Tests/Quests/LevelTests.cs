/*
 * Checks the quest levels at three points: the shipped data, the verifier that reports faulty
 * levels, and the judging of a player's slime. The constructor spawns the creation data, which
 * supplies colours and canisters, and the quest data, which holds the levels. Tests of faults
 * replace those levels through LoadData and read the messages from Errors. A level takes part in
 * judging through its parts, and a part without options is not asked.
 */
namespace Blorvane.Tests.Quests;

public sealed class LevelTests : GameTest
{
    const string Hearts = "__deco_hearts", Stars = "__Stars_Decoration", Fruit = "__deco_fruit";

    readonly QuestData data;

    public LevelTests()
    {
        Spawn(new CreateData());
        data = Spawn(new QuestData());
    }

    [Fact]
    public void TheShippedLevelsGrowFromOneQuestionToSix()
    {
        // The last level is left out of the question counts, which leaves 30, but the checks on
        // all levels below include it.
        var questions = data.levels.SkipLast(1).Select(level => level.Parts.Count(part => part.IsAsked)).ToList();
        Assert.Equal(30, questions.Count);
        // Equality with the sorted list means that the number of questions never falls from one
        // level to the next; the distinct values then show that no step from 1 to 6 is skipped.
        Assert.Equal(questions.Order(), questions);
        Assert.Equal([1, 2, 3, 4, 5, 6], questions.Distinct());
        Assert.Distinct(data.levels.Select(level => level.uuid));
        Assert.All(data.levels, level =>
        {
            Assert.Equal(0, level.Verify());
            Assert.Contains(level.levelName, Loc.Phrases);
            Assert.NotNull(CreateData.Instance.GetCanisterById(level.canisterID));
        });
        Assert.Empty(Errors);
    }

    [Fact]
    public void NoShippedQuestionIsAMatterOfLuck()
    {
        // The distance is measured between the red, green and blue values of two swatches. For
        // example, (1, 0, 0) and (0.8, 0.2, 0) are about 0.28 apart, which is too close to tell a
        // wrong colour from the right one.
        const float LeastColorDistance = 0.3f;
        Assert.All(data.levels, level =>
        {
            // A fifth option would be out of sight, beyond the end of the tray.
            Assert.All(level.Parts, part => Assert.InRange(part.Options.Count, 0, 4));

            // Nothing tells the player which of the target's two decorations is the first.
            Assert.Empty(level.decoOptions.Intersect(level.decoOptions2).Intersect([level.decoAnswer, level.decoAnswer2]));
            // Only the options are compared with the answer, so a level that offers no base
            // colours looks up no swatch, and wrong colours may resemble each other.
            foreach (string wrong in level.protoColorOptions.Except([level.protoColorAnswer]))
                Assert.True(Vector3.Distance(Swatch(wrong), Swatch(level.protoColorAnswer)) > LeastColorDistance, wrong);
        });

        static Vector3 Swatch(string name)
        {
            var color = CreateData.Instance.allProtoColors[name].buttonColor;
            return new(color.R, color.G, color.B);
        }
    }

    /// <summary>
    /// Each row gives the fields of one level, the number of errors that Verify returns and the
    /// message that it logs. Answers without options are ignored, names are case-sensitive, and
    /// colours on a single-colour decoration are logged but not counted.
    /// </summary>
    [Theory]
    [InlineData(""" "protoAnswer": "nothing", "decoAnswer": "at all" """, 0, null)]
    [InlineData(""" "protoOptions": ["mud"], "protoAnswer": "mud" """, 1, "mud is invalid proto")]
    [InlineData(""" "protoColorOptions": ["Red"], "protoColorAnswer": "red" """, 1, "answer proto color red is not in options")]
    [InlineData(""" "decoOptions": ["__deco_letters"], "decoAnswer": "__deco_letters" """, 1, "__deco_letters is invalid deco")]
    [InlineData(""" "decoOptions2": ["orbeez"], "decoAnswer2": "None" """, 1, "answer deco (Deco2) None is not in options")]
    [InlineData(""" "decoColorOptions2": ["Mud"], "decoColorAnswer2": "Mud" """, 1, "Mud is invalid deco color (Deco2)")]
    [InlineData($""" "decoOptions": ["{Fruit}"], "decoAnswer": "{Fruit}", "decoColorOptions": ["Ocean"], "decoColorAnswer": "Ocean" """,
        0, $"Deco {Fruit} cannot have deco colors (marked as single color).")]
    [InlineData(""" "decoOptions": ["orbeez"], "decoAnswer": "orbeez", "decoOptions2": ["orbeez"], "decoAnswer2": "orbeez" """,
        1, "answer for Deco2 orbeez cannot be in the options of Deco1")]
    public void VerificationFindsWhatIsWrong(string fields, int counted, string? finding)
    {
        // The doubled dollar sign makes single braces plain JSON, so only the double braces around
        // fields are filled in.
        data.LoadData($$"""{ "challenges": [{ "levelName": "Test", {{fields}} }] }""");
        Assert.Equal(counted, Assert.Single(data.levels).Verify());
        Assert.Equal(finding is null ? [] : ["Error in Level <Test> : " + finding], Errors);
    }

    /// <summary>
    /// The first text cannot be parsed; the second is valid JSON but has no list of challenges.
    /// Both must be refused before the current levels are replaced.
    /// </summary>
    [Theory]
    [InlineData("{ torn")]
    [InlineData("{}")]
    public void ADamagedFileLeavesTheLevelsAlone(string json)
    {
        var before = data.levels;
        data.LoadData(json);
        Assert.Same(before, data.levels);
        Assert.StartsWith("Cannot Read Quest Levels Data. Error: ", Assert.Single(Errors));
    }

    /// <summary>
    /// The verdicts are the overall one, then one for each of the seven parts, with the decoration
    /// third and its colour fourth. The colour is judged only when a decoration was both wanted and
    /// used: with "None" on either side it is "na", even if a colour is given. One wrong part makes
    /// the whole level wrong.
    /// </summary>
    [Theory]
    [InlineData(Hearts, Hearts, "Ocean", "right na-na-right-right-na-na")]
    [InlineData(Hearts, Stars, "Ocean", "wrong na-na-wrong-right-na-na")]
    [InlineData(Hearts, Hearts, "ocean", "wrong na-na-right-wrong-na-na")]
    [InlineData(Hearts, "None", "", "wrong na-na-wrong-na-na-na")]
    [InlineData("None", "None", "", "right na-na-right-na-na-na")]
    [InlineData("None", Stars, "Berry", "wrong na-na-wrong-na-na-na")]
    public void OnlyWhatWasAskedIsJudged(string wanted, string deco, string colors, string verdicts)
    {
        var level = new ChallengeData { protoAnswer = "__milky", decoAnswer = wanted, decoColorAnswer = "Ocean" };
        (level.decoOptions, level.decoColorOptions) = (["None", Hearts, Stars], ["Ocean", "Berry"]);
        var results = level.Judge(new() { decoAnswer = deco, decoColorAnswer = colors });
        Assert.Equal(verdicts, $"{results.levelName} {string.Join('-', results.Parts.Select(part => part.Answer))}");
    }
}

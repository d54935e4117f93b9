/*
 * Holds the six questions of a quest level as flat fields and hands them out as QuestPart values,
 * so that other code can treat them alike. The player's answers are kept in a second
 * ChallengeData, and Judge compares the two part by part into a third, whose answer fields carry
 * verdicts. A part counts as asked only if the level gives it options.
 */
namespace Blorvane.Game.Quests;

/// <summary>One of a level's six questions. With no options it is not asked.</summary>
public readonly record struct QuestPart(string Name, List<string> Options, string Answer)
{
    public const string Proto = "proto", ProtoColor = "protoColor";
    public const string Deco = "deco", DecoColor = "decoColor", Deco2 = "deco2", DecoColor2 = "decoColor2";

    public bool IsAsked => Options.Count > 0;
}

/// <summary>A quest level. The same record holds the player's answers, and afterwards the verdict on each of them.</summary>
public sealed partial class ChallengeData
{
    /// <summary>
    /// The deserializer fills these fields by name, case included, so renaming one cuts it off from
    /// its key in the level file. A key that is absent there leaves the default given here.
    /// </summary>
    public string levelName = "", uuid = "";
    public List<string> protoOptions = [];
    public string protoAnswer = "";
    public List<string> protoColorOptions = [];
    public string protoColorAnswer = "";
    public List<string> decoOptions = [];
    public string decoAnswer = "";
    public List<string> decoColorOptions = [];
    public string decoColorAnswer = "";
    public List<string> decoOptions2 = [];
    public string decoAnswer2 = "";
    public List<string> decoColorOptions2 = [];
    public string decoColorAnswer2 = "";
    public string canisterID = "";

    public bool HasProtoOptions => protoOptions.Count > 0;

    public bool HasProtoColorOptions => protoColorOptions.Count > 0;

    public bool HasDecoOptions => decoOptions.Count > 0;

    public bool HasDecoColorOptions => decoColorOptions.Count > 0;

    public bool HasDecoOptions2 => decoOptions2.Count > 0;

    public bool HasDecoColorOptions2 => decoColorOptions2.Count > 0;

    public QuestPart Proto => new(QuestPart.Proto, protoOptions, protoAnswer);

    public QuestPart ProtoColor => new(QuestPart.ProtoColor, protoColorOptions, protoColorAnswer);

    /// <summary>In the order in which they are asked and judged.</summary>
    public QuestPart[] Parts => [Proto, ProtoColor, Deco(0), DecoColor(0), Deco(1), DecoColor(1)];

    /// <summary>
    /// Slot 0 is the first decoration and any other number the second. The part shares the option
    /// list with this record but holds the answer as it was when the part was made, so take a new
    /// part after SetDecoAnswer.
    /// </summary>
    public QuestPart Deco(int slot) =>
        slot == 0 ? new(QuestPart.Deco, decoOptions, decoAnswer) : new(QuestPart.Deco2, decoOptions2, decoAnswer2);

    public QuestPart DecoColor(int slot) => slot == 0
        ? new(QuestPart.DecoColor, decoColorOptions, decoColorAnswer)
        : new(QuestPart.DecoColor2, decoColorOptions2, decoColorAnswer2);

    /// <summary>
    /// The conditional yields a reference to the chosen field, so the assignment changes that field
    /// and not a copy.
    /// </summary>
    public void SetDecoAnswer(int slot, string name) => (slot == 0 ? ref decoAnswer : ref decoAnswer2) = name;

    public void SetDecoColorAnswer(int slot, string name) => (slot == 0 ? ref decoColorAnswer : ref decoColorAnswer2) = name;

    /// <summary>A record whose answers are the verdicts on the six parts, and whose name is the verdict on the whole.</summary>
    public ChallengeData Judge(ChallengeData given)
    {
        var results = new ChallengeData
        {
            protoAnswer = Verdict(Proto, given.Proto),
            protoColorAnswer = Verdict(ProtoColor, given.ProtoColor),
            decoAnswer = Verdict(Deco(0), given.Deco(0)),
            decoColorAnswer = ColorVerdict(0),
            decoAnswer2 = Verdict(Deco(1), given.Deco(1)),
            decoColorAnswer2 = ColorVerdict(1),
            canisterID = canisterID,
        };
        // Needs the six verdicts above to be in place. Only WRONG fails the level: five parts not
        // applicable and one right make it RIGHT.
        results.levelName = results.Parts.Any(part => part.Answer == QuestManager.WRONG) ? QuestManager.WRONG : QuestManager.RIGHT;
        return results;

        // Without a decoration on either side there is no colour to compare. If the level wants
        // one and the player chose none, the decoration is judged by itself and its colour does
        // not count as a second mistake.
        string ColorVerdict(int slot) => Deco(slot).Answer == CreateElement.NoneName || given.Deco(slot).Answer == CreateElement.NoneName
            ? QuestManager.NOT_APPLICABLE
            : Verdict(DecoColor(slot), given.DecoColor(slot));
    }

    /// <summary>
    /// Whether the part is asked is read from the level's side alone, so the player's record needs
    /// answers but no options.
    /// </summary>
    static string Verdict(QuestPart asked, QuestPart given) =>
        !asked.IsAsked ? QuestManager.NOT_APPLICABLE : asked.Answer == given.Answer ? QuestManager.RIGHT : QuestManager.WRONG;
}

/*
 * Checks the six questions of one level against the names in CreateData and logs each finding
 * under the level's name. Verify sends the parts through CheckOptions, the two decorations by way
 * of CheckDeco, and returns the running total. Count both raises that total and logs, whereas
 * Report only logs.
 */
namespace Blorvane.Game.Quests;

// Checking a level against the catalogue.
public sealed partial class ChallengeData
{
    /// <summary>Logs what is wrong with the level, and answers how many of the findings count.</summary>
    public int Verify()
    {
        var catalogue = CreateData.Instance;
        int findings = 0;
        CheckOptions(Proto, "proto", catalogue.allProtos.ContainsKey);
        CheckOptions(ProtoColor, "proto color", catalogue.allProtoColors.ContainsKey);
        CheckDeco(0, "deco", "Deco");
        CheckOptions(DecoColor(0), "deco color", catalogue.allDecoColors.ContainsKey);
        CheckDeco(1, "deco (Deco2)", "Deco2");
        if (HasDecoOptions2 && decoOptions.Contains(decoAnswer2))
            Count($"answer for Deco2 {decoAnswer2} cannot be in the options of Deco1");
        CheckOptions(DecoColor(1), "deco color (Deco2)", catalogue.allDecoColors.ContainsKey);
        return findings;

        void CheckOptions(QuestPart part, string kind, Func<string, bool> isAllowed)
        {
            foreach (string option in part.Options.Where(option => !isAllowed(option))) Count($"{option} is invalid {kind}");
            // The answer of a part without options is not checked here, since that part is not
            // asked.
            if (part.IsAsked && !part.Options.Contains(part.Answer)) Count($"answer {kind} {part.Answer} is not in options");
        }

        void CheckDeco(int slot, string kind, string title)
        {
            var deco = Deco(slot);
            CheckOptions(deco, kind, name => catalogue.allDecos.ContainsKey(name) && name != CreateElementDeco.LettersName);
            // An answer that the catalogue lacks gives null, which fails the pattern and so passes
            // for not single-coloured.
            bool isSingleColor = catalogue.allDecos.GetValueOrDefault(deco.Answer) is { childSingleColor: true };
            // This goes straight to Report, so a level with no other finding logs an error and
            // still returns 0.
            if (deco.Options.Contains(deco.Answer) && isSingleColor && DecoColor(slot).IsAsked)
                Report($"{title} {deco.Answer} cannot have deco colors (marked as single color).");
        }

        void Count(string finding)
        {
            findings++;
            Report(finding);
        }
    }

    void Report(string finding) => Log.Error($"Error in Level <{levelName}> : {finding}");
}

/*
 * Splits installs into groups for local tests and keeps each group in the preferences. The
 * constructor walks the table once: InitTest checks a row, has DrawGroup draw a group if none is
 * stored, settles on one that has weight and records it in tests. After that, Test and the summary
 * read from memory. One instance is allowed at a time, and it must be built before a group is
 * asked for.
 */
namespace Blorvane.Game.Services;

/// <summary>The names are preference keys and parts of event names.</summary>
public enum ProdTestType { IncreasedAds01, AndroidCoins, ShowYucky, OnboardCreate, SocialPanel, ShareCanisterText, SlimeStart, Dummy }

/// <summary>Local product tests. Each puts the install into a group, drawn by weight on the first start and kept for good.</summary>
public sealed class ProductTester
{
    // In the order of drawing.
    static readonly (ProdTestType Type, string ShortName, int[] Weights)[] table =
    [
        (ProdTestType.IncreasedAds01, "Ads", [98, 2, 0]),
        (ProdTestType.AndroidCoins, "Coins", [2, 98, 0]),
        (ProdTestType.SocialPanel, "Social", [95, 5, 0]),
        (ProdTestType.ShareCanisterText, "Sharetxt", [95, 5, 0]),
        (ProdTestType.SlimeStart, "SlStart", [50, 50, 0]),
        (ProdTestType.OnboardCreate, "Create", [80, 20, 0]),
        (ProdTestType.ShowYucky, "Yucky", [50, 50, 0]),
        (ProdTestType.Dummy, "Dummy", [50, 50, 0]),
    ];

    readonly Dictionary<ProdTestType, (string ShortName, int Group)> tests = [];

    /// <summary>
    /// Clearing the instance on a stage reset lets the constructor's guard accept a new one.
    /// </summary>
    static ProductTester() => Stage.WasReset += () => Instance = null!;

    public ProductTester(params ProdTestType[] activeTests)
    {
        if (Instance is not null) throw new InvalidOperationException("Multiple ProductTester instances");
        (Instance, ActiveTests) = (this, activeTests);
        foreach (var (type, shortName, weights) in table) InitTest(type, shortName, weights);
        // Test indexes the dictionary directly, so an enum member without a table row fails here
        // rather than at its first use.
        foreach (var type in Enum.GetValues<ProdTestType>())
            if (!tests.ContainsKey(type)) throw new ArgumentException("Missing Initialization for test: " + type);
    }

    public static ProductTester Instance { get; private set; } = null!;

    /// <summary>The tests that start-up reports.</summary>
    public IReadOnlyList<ProdTestType> ActiveTests { get; }

    public static string GetKeyName(ProdTestType type) => type.ToString();

    /// <summary>This install's group.</summary>
    public int Test(ProdTestType type) => tests[type].Group;

    public string GetTestSummaryString() => string.Join(",", ActiveTests.Select(type => $"{tests[type].ShortName}-{Test(type)}"));

    void InitTest(ProdTestType type, string shortName, int[] weights)
    {
        string key = GetKeyName(type);
        if (tests.ContainsKey(type)) throw new ArgumentException("Duplicate test initialization: " + type);
        if (tests.Values.Any(test => test.ShortName == shortName)) throw new ArgumentException("Duplicate short test name: " + shortName);
        if (weights.Min() < 0) throw new ArgumentException("Negative probabilities found in test: " + key);

        if (!Prefs.HasKey(key)) Prefs.SetInt(key, DrawGroup(weights));
        // A stored group may not fit the weights. With [98, 2, 0], a stored 7 is clamped to 2, has
        // no weight there and wraps round to 0; the preference itself stays as it was. The search
        // needs at least one weight above zero to end.
        int group = Math.Clamp(Prefs.GetInt(key), 0, weights.Length - 1);
        while (weights[group] == 0) group = (group + 1) % weights.Length;

        tests[type] = (shortName, group);
        Log.Info($"Test value for {type}: {group}");
    }

    static int DrawGroup(int[] weights)
    {
        // With weights [80, 20, 0] and a random value of 0.9 the draw is 90; taking off 80 leaves
        // 10, which fits into 20, so the group is 1.
        float draw = Rng.Value * weights.Sum();
        int group = 0;
        while (draw > weights[group]) draw -= weights[group++];
        return group;
    }
}

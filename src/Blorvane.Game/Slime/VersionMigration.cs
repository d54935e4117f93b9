/*
 * Works out which version ran last and applies the grants that came after it. ReadPreviousVersion
 * turns older traces in the preferences into a version; Upgrade compares that with the version
 * each step names and then stores the current one. The previous version must therefore be read
 * before Upgrade runs.
 */
namespace Blorvane.Game.Slime;

/// <summary>Grants an installation from an older version what it is owed, and records the versions.</summary>
public static class VersionMigration
{
    const string CurrentKey = "CurAppVersion";

    static readonly DateTime launchDate = new(2018, 5, 1);

    static readonly string[] questElements = ["__deco_foam", "__deco_pompom", "__milky", "__proto_cloud", "__proto_watery"];

    // What every player owned before the album came in 4.00.
    static readonly string[] earlyColors =
    [
        "Maroon", "Purple", "Eggplant", "Ultramarine", "SkyBlue", "ForestGreen", "PondGreen", "Gold", "Copper", "Brown", "Silver", "Iron",
        "PastelBlue", "PastelGreen", "PastelPurple", "PastelYellow", "Salmon", "Bronze", "Olive", "Ruby",
    ];

    static readonly string[] earlyProtos =
    [
        "__proto_sticky", "__proto_clear", "__proto_chunky", "__proto_fluffy", "__milky", "__proto_putty", "__proto_watery", "__proto_clay",
        "__proto_metallic", "__proto_airy", "__proto_bubbly", "__proto_crunchy", "__proto_jiggly", "__proto_cloud", "__proto_glittery",
        "__proto_holographic", "__proto_crunchy_rainbow", "__proto_thermochromic",
    ];

    static readonly string[] earlyDecos =
    [
        "__deco_hearts", "__glitter-hexa", "__deco_cheerios", "__deco_brix", "__deco_candy", "__deco_foam", "orbeez", "__deco_googly_eyes",
        "__flower", "__Stars_Decoration", "__butterflies", "__hollow_hearts", "__deco_fruit", "__deco_leaves", "__deco_mistletoe",
        "__deco_jelly_cube", "__deco_buttonCandy", "__deco_HalloweenCute", "__deco_ducklings", "__deco_Halloween", "__deco_gummybears",
        "__deco_seashells", "__deco_pompom", "__trans_beads", "__deco_emoji", "__deco_snowflake",
    ];

    static readonly Dictionary<string, Version> parsed = [];

    public static Version Current => Parse(Slimer.CURRENT_VERSION);

    /// <summary>For the versions that the code itself names; screens compare them often, so each is parsed once.</summary>
    public static Version Parse(string text) => parsed.TryGetValue(text, out var version) ? version : parsed[text] = Version.Parse(text);

    /// <summary>The version of the last run. The earliest ones stored none, and are known by what else they left.</summary>
    public static Version ReadPreviousVersion()
    {
        // The old key held a number, whose whole part becomes the minor version: 3.7 gives 0.3.0.
        // Doing this first keeps the next test from taking the installation for an even older one.
        if (!Prefs.HasKey(CurrentKey) && Prefs.HasKey("appVersion"))
            Prefs.SetString(CurrentKey, FormattableString.Invariant($"0.{(int)MathF.Floor(Prefs.GetFloat("appVersion"))}.0"));
        if (!Prefs.HasKey(CurrentKey) && Prefs.HasKey("slimeName"))
        {
            Prefs.SetString(CurrentKey, "0.1.0");
            GameUtils.SetPrefsDate("FirstRunTime", launchDate);
        }
        // With nothing stored the answer is Current, so a fresh installation counts as up to date.
        return Forgiving.PrefsVersion(CurrentKey, Current);
    }

    /// <summary>
    /// Steps run from oldest to newest, each for the versions below its own. Coming from 0.3.0, the
    /// credits and SlimeCreator.OnInit are skipped, and the quest unlocks are the first to run.
    /// </summary>
    public static void Upgrade(Version previous)
    {
        // Parts compare as whole numbers, so 3.6.0 is before 3.80 (6 against 80). A part left out
        // counts as lower than 0, so 4.0.0 is not before 4.00.
        bool Before(string version) => previous < Parse(version);

        if (Before("0.2.0")) Economics.Instance.AddCredits(1_000_000, "other", true);
        if (Before("0.3.0")) SlimeCreator.OnInit();
        if (Before("0.4.0"))
            foreach (string element in questElements) Prefs.SetInt("QuestUnlock." + element, 1);
        if (Before("3.2.0"))
        {
            CreateData.Instance.UnlockAll();
            Prefs.Save();
        }
        // An upgrade from before 3.6.0 records the version it came from; otherwise a missing key
        // gets the current version. Both lines must precede the question about the first version
        // below.
        if (Before("3.6.0")) Prefs.SetString(Slimer.FIRST_VER_KEY, previous.ToString());
        if (!Prefs.HasKey(Slimer.FIRST_VER_KEY)) Prefs.SetString(Slimer.FIRST_VER_KEY, Slimer.CURRENT_VERSION);
        if (Before("3.80") && Slimer.IsFirstVersionBefore("3.6")) Economics.Instance.RewardCredits();
        if (Before("4.00")) GrantEarlyCards();

        // Written last: if a step throws, the old version stays stored and the next start tries
        // again.
        Prefs.SetString(CurrentKey, Slimer.CURRENT_VERSION);
        Prefs.Save();
    }

    static void GrantEarlyCards()
    {
        Economics.Instance.IsGallerySlimePurchasable = true;
        var catalogue = CreateData.Instance;
        Unlock(catalogue.allProtoColors, earlyColors, "Missing color key: ");
        Unlock(catalogue.allProtos, earlyProtos, "Missing proto key: ");
        Unlock(catalogue.allDecos, earlyDecos, "Missing deco key: ");
    }

    /// <summary>
    /// Generic because IReadOnlyDictionary is not covariant in its values. A name that the
    /// catalogue lacks is logged, and the rest are still unlocked.
    /// </summary>
    static void Unlock<T>(IReadOnlyDictionary<string, T> elements, string[] names, string complaint) where T : CreateElement
    {
        foreach (string name in names)
        {
            if (elements.TryGetValue(name, out var element)) element.AlbumUnlock();
            else Log.Error(complaint + name);
        }
    }
}

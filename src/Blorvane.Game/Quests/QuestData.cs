using System.Text;
using System.Text.Json;

namespace Blorvane.Game.Quests;

/// <summary>The root of the level file.</summary>
public sealed record QuestDataContainer(string? version, List<ChallengeData>? challenges);

/// <summary>The quest levels, as they are authored in content/data/quests.json, and the marks of the hints that were bought.</summary>
public sealed class QuestData : Component
{
    public const string READ_FILE_NAME = "Data/quests.json";

    static readonly JsonSerializerOptions options = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>The last one is never played: it is the slime of the completion screen.</summary>
    public List<ChallengeData> levels = [];

    public static QuestData Instance { get; private set; } = null!;

    public static bool ReadHint(int level, string element) => Prefs.GetInt(HintKey(level, element)) > 0;

    public static void WriteHint(int level, string element, bool used) => Prefs.SetInt(HintKey(level, element), used ? 1 : 0);

    /// <summary>A file that cannot be read leaves the levels as they are.</summary>
    public void LoadData(string jsontxt)
    {
        try
        {
            levels = JsonSerializer.Deserialize<QuestDataContainer>(jsontxt, options)?.challenges
                ?? throw new JsonException("No challenges");
        }
        catch (JsonException failure)
        {
            Log.Error("Cannot Read Quest Levels Data. Error: " + failure.Message);
        }
    }

    public void VerifyLevels() => Log.Info($"Levels verification ended with {levels.Sum(level => level.Verify())} errors.");

    protected override void Wake()
    {
        Instance = this;
        LoadLocal();
    }

    protected override void FirstFrame() => VerifyLevels();

    static string HintKey(int level, string element) => $"QuestHint.{level}.{element}";

    /// <summary>A file that is missing or unreadable is told like a damaged one: there are then no levels to play.</summary>
    void LoadLocal()
    {
        try
        {
            LoadData(Encoding.UTF8.GetString(Host.Files.Read(Assets.PathOf(READ_FILE_NAME))));
        }
        catch (IOException failure)
        {
            Log.Error("Cannot Read Quest Levels Data. Error: " + failure.Message);
        }
    }
}

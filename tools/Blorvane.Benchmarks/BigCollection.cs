namespace Blorvane.Benchmarks;

/// <summary>The data folder of a player who has made a great many slimes, each with its own label and icon.</summary>
static class BigCollection
{
    public const int Size = 1000;

    public static void Write(string dataFolder, int count)
    {
        string[] icons = Directory.GetFiles(Assets.PathOf(SlimeStorage.ICON_PATH));
        Host.DataFolder = dataFolder;
        Directory.CreateDirectory(Path.Combine(dataFolder, SlimeStorage.SLIME_PATH));
        Directory.CreateDirectory(Path.Combine(dataFolder, SlimeStorage.ICON_PATH));
        for (int i = 0; i < count; i++)
        {
            string name = SlimeStorage.CreateUserFname($"u{i}", isLocal: true, isQuest: false, $"Slime {i}", "dc");
            File.Copy(SlimeStorage.GetAssetFname(Slimer.DEFAULT_SLIME_NAME), SlimeStorage.GetPersistentFname(name));
            File.Copy(icons[i % icons.Length], SlimeStorage.GetPersistentIconFname(name));
        }
    }
}

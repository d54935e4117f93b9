namespace Blorvane.Playtest;

/// <summary>What a run keeps across a restart, besides the data folder's files.</summary>
sealed class RunState
{
    public required string DataFolder { get; set; }

    public int NextLine { get; set; }

    public bool StartsAtOnce { get; set; }

    public DateTime LocalTime { get; set; } = new(2026, 3, 2, 10, 0, 0);

    public string Size { get; set; } = "540x960";

    public bool IsDeveloper { get; set; }

    public bool IsOffline { get; set; }

    public bool IsDiskFull { get; set; }

    /// <summary>What the game reads in place of these shipped files, by their names in the asset folder.</summary>
    public Dictionary<string, string> DamagedAssets { get; init; } = [];

    /// <summary>Files, named as in the data folder or the asset folder, whose reads fail as a broken disk's do.</summary>
    public HashSet<string> UnreadableFiles { get; init; } = [];

    public List<string> AllowedErrors { get; init; } = [];
}

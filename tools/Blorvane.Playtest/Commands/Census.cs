using Silk.NET.OpenGL;

namespace Blorvane.Playtest;

/// <summary>Counts what the game holds on to. The driver is asked for its objects, so the canvas's own are counted too.</summary>
static class Census
{
    /// <summary>Enough frames for the device to let go of what is no longer drawn.</summary>
    const int SettlingFrames = 64;
    const int HighestName = 1 << 17;

    /// <summary>The slack is what the picture caches and chance may add. Resident memory is the allocators' whim, and is only shown.</summary>
    sealed record Count(string Name, long Value, long? Slack);

    static Count[]? first;

    public static void Note(Player player) => first = Take(player);

    public static void ExpectLevel(Player player)
    {
        var before = first ?? throw new ScriptFailure("no \"memory\" line came before");
        string[] grown = [.. before.Zip(Take(player))
            .Where(pair => pair.Second.Value > pair.First.Value + pair.First.Slack)
            .Select(pair => $"{pair.First.Name} grew from {pair.First.Value} to {pair.Second.Value}")];
        if (grown is not []) throw new ScriptFailure(string.Join(", ", grown));
    }

    static Count[] Take(Player player)
    {
        player.DrawFrames(SettlingFrames);
        player.Log.Forget();
        player.Events.Forget();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var gl = GL.GetApi(GlWindow.GetProcAddress);
        Count[] counts =
        [
            new("nodes", Stage.Roots.Sum(root => root.Subtree().Count()), Slack: 0),
            new("components", Stage.Running.Count, Slack: 0),
            new("textures", Names(gl.IsTexture), Slack: 8),
            new("targets", Names(gl.IsFramebuffer) + Names(gl.IsRenderbuffer), Slack: 2),
            new("buffers", Names(gl.IsBuffer), Slack: 4),
            new("heap_kb", GC.GetTotalMemory(forceFullCollection: true) >> 10, Slack: 2048),
            new("rss_mb", Environment.WorkingSet >> 20, Slack: null),
        ];
        Console.WriteLine(string.Join(' ', counts.Select(count => $"{count.Name}={count.Value}")));
        return counts;
    }

    static int Names(Func<uint, bool> exists) => Enumerable.Range(1, HighestName).Count(name => exists((uint)name));
}

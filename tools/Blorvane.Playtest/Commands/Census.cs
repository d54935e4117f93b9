using Silk.NET.OpenGL;

namespace Blorvane.Playtest;

/// <summary>Counts what the game holds on to. The driver is asked for its objects, so the canvas's own are counted too.</summary>
static class Census
{
    /// <summary>Enough frames for the device to let go of what is no longer drawn.</summary>
    const int SettlingFrames = 64;
    const int HighestName = 1 << 17;
    const int MostKindsShown = 12;

    /// <summary>The slack is what the picture caches and chance may add. Resident memory is the allocators' whim, and is only shown.</summary>
    sealed record Count(string Name, long Value, long? Slack);

    /// <summary>The counts, and how many there are of each kind: a component's type and node, a texture's or a buffer's size.</summary>
    sealed record Taken(Count[] Counts, Dictionary<string, int> Kinds);

    static Taken? first;

    public static void Note(Player player) => first = Take(player);

    public static void ExpectLevel(Player player)
    {
        var before = first ?? throw new ScriptFailure("no \"memory\" line came before");
        var after = Take(player);
        string[] grown = [.. before.Counts.Zip(after.Counts)
            .Where(pair => pair.Second.Value > pair.First.Value + pair.First.Slack)
            .Select(pair => $"{pair.First.Name} grew from {pair.First.Value} to {pair.Second.Value}")];
        if (grown is []) return;
        string[] added = [.. after.Kinds
            .Select(kind => (kind.Key, More: kind.Value - before.Kinds.GetValueOrDefault(kind.Key)))
            .Where(kind => kind.More > 0)
            .OrderByDescending(kind => kind.More)
            .Take(MostKindsShown)
            .Select(kind => $"{kind.More} {kind.Key}")];
        throw new ScriptFailure(string.Join(", ", grown) + (added is [] ? "" : "; more of: " + string.Join(", ", added)));
    }

    static Taken Take(Player player)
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
        return new(counts, Kinds(gl));
    }

    static int Names(Func<uint, bool> exists) => Enumerable.Range(1, HighestName).Count(name => exists((uint)name));

    static Dictionary<string, int> Kinds(GL gl)
    {
        IEnumerable<string> components = Stage.Running.Select(component => $"{component.GetType().FullName?.Split('.')[^1]} on {component.Node.Name}");
        return components.Concat(TextureSizes(gl)).Concat(BufferSizes(gl)).CountBy(kind => kind).ToDictionary();
    }

    static List<string> BufferSizes(GL gl)
    {
        var sizes = new List<string>();
        gl.GetInteger(GetPName.ArrayBufferBinding, out int bound);
        for (uint name = 1; name <= HighestName; name++)
        {
            if (!gl.IsBuffer(name)) continue;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, name);
            gl.GetBufferParameter(BufferTargetARB.ArrayBuffer, BufferPNameARB.Size, out int bytes);
            sizes.Add($"{bytes} byte buffer");
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, (uint)bound);
        return sizes;
    }

    /// <summary>The sizes of the two-dimensional textures, which are looked at by binding each in turn.</summary>
    static List<string> TextureSizes(GL gl)
    {
        var sizes = new List<string>();
        gl.GetInteger(GetPName.TextureBinding2D, out int bound);
        for (int earlier = 0; earlier < 8 && gl.GetError() != GLEnum.NoError; earlier++) { }
        for (uint name = 1; name <= HighestName; name++)
        {
            if (!gl.IsTexture(name)) continue;
            gl.BindTexture(TextureTarget.Texture2D, name);
            if (gl.GetError() != GLEnum.NoError)
            {
                sizes.Add("texture of another kind");
                continue;
            }
            gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
            gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
            sizes.Add($"{width}x{height} texture");
        }
        gl.BindTexture(TextureTarget.Texture2D, (uint)bound);
        return sizes;
    }
}

namespace Blorvane.Game.Collection;

/// <summary>The icons that were asked for last. At a quarter of a megabyte each, a big collection cannot keep them all.</summary>
public sealed class SlimeIcons(int capacity = 64)
{
    // Ours are 256 pixels wide. A stray photograph of the same name must not take the memory of hundreds.
    const int LargestSide = 1024;

    // The one used longest ago comes first.
    readonly OrderedDictionary<string, Texture> slimeImages = [];
    readonly HashSet<string> unreadable = [];

    /// <summary>None when the icon cannot be read; that is tried, and logged, once.</summary>
    public Texture? Get(string name)
    {
        if (unreadable.Contains(name)) return null;
        if (!slimeImages.Remove(name, out var icon)) icon = Read(name);
        if (icon is null) unreadable.Add(name);
        else slimeImages.Add(name, icon);
        if (slimeImages.Count > capacity) slimeImages.RemoveAt(0);
        return icon;
    }

    /// <summary>Reads ahead, one icon a frame, for as long as there is room.</summary>
    public IEnumerable<Wait> Preload(IEnumerable<string> names)
    {
        foreach (string name in names.TakeWhile(_ => slimeImages.Count < capacity))
        {
            if (slimeImages.ContainsKey(name) || unreadable.Contains(name)) continue;
            Get(name);
            yield return Wait.NextFrame;
        }
    }

    static Texture? Read(string name)
    {
        string path = SlimeStorage.GetPersistentIconFname(name);
        if (!Host.Files.Exists(path)) path = SlimeStorage.GetAssetIconFname(name);
        try
        {
            return Texture.Decode(Host.Files.Read(path), LargestSide) ?? throw new IOException("Not a picture");
        }
        catch (IOException failure)
        {
            if (!SlimeStorage.IsSlimeInternal(name)) Log.Warning($"Error loading icon file - {path}: {failure.Message}");
            return null;
        }
    }
}

namespace Blorvane.Platform.Rendering;

/// <summary>The device's copies of one kind of object. One that is not drawn for a while is freed, and made again on demand.</summary>
sealed class GpuCopies<T>(Func<uint> create, Action<uint> delete) where T : class
{
    const int IdlePassesKept = 60;

    readonly Dictionary<T, (uint Handle, int Version, int LastPass)> copies = new(ReferenceEqualityComparer.Instance);
    int pass;

    /// <summary>The copy's handle, and whether the caller must fill it because it is new or of another version.</summary>
    public (uint Handle, bool IsStale) Get(T original, int version)
    {
        bool isKnown = copies.TryGetValue(original, out var copy);
        uint handle = isKnown ? copy.Handle : create();
        copies[original] = (handle, version, pass);
        return (handle, !isKnown || copy.Version != version);
    }

    public void EndPass()
    {
        pass++;
        foreach (var (original, copy) in copies)
        {
            if (pass - copy.LastPass <= IdlePassesKept) continue;
            delete(copy.Handle);
            copies.Remove(original);
        }
    }
}

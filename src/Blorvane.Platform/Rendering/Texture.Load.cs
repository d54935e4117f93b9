namespace Blorvane.Platform.Rendering;

public sealed partial class Texture
{
    // Weak, so that a picture that nothing shows any more gives its memory back.
    static readonly Dictionary<string, WeakReference<Texture>> loaded = [];

    /// <summary>
    /// A shipped PNG or JPEG such as "Textures/folds", named after its file; none when there is no such picture.
    /// Everyone gets the same object: paint only on a <see cref="Copy"/>.
    /// </summary>
    public static Texture? Load(string path)
    {
        if (loaded.TryGetValue(path, out var known) && known.TryGetTarget(out var shared)) return shared;
        if ((Assets.Read(path + ".png") ?? Assets.Read(path + ".jpg")) is not { } bytes || Decode(bytes) is not { } texture) return null;
        texture.Name = path[(path.LastIndexOf('/') + 1)..];
        loaded[path] = new WeakReference<Texture>(texture);
        return texture;
    }
}

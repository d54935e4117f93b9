using System.Reflection;

namespace Blorvane.Platform.Rendering;

/// <summary>
/// GLSL for both stages, told apart by "#ifdef VERTEX". Each set of features is a program of its own, compiled when it is first
/// drawn with, so that a pixel pays only for what it shows.
/// </summary>
public sealed class Shader(string name, Func<string> readSource, string[] features)
{
    public string Name => name;

    /// <summary>Joins ".glsl" files that are embedded in the assembly of <typeparamref name="T"/>.</summary>
    /// <param name="files">Their plain file names.</param>
    /// <param name="features">The macro that each bit of a variant defines, from the lowest up.</param>
    public static Shader Embedded<T>(string[] files, params string[] features) =>
        new(files[^1], () => string.Join('\n', files.Select(file => ReadResource(typeof(T).Assembly, file))), features);

    internal string Source(string stage, int variant)
    {
        var defines = features.Where((_, bit) => (variant >> bit & 1) != 0).Prepend(stage).Select(macro => $"#define {macro}\n");
        return $"#version 330 core\n{string.Concat(defines)}{ReadResource(typeof(Shader).Assembly, "camera.glsl")}\n{readSource()}";
    }

    static string ReadResource(Assembly assembly, string file)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file));
        return reader.ReadToEnd();
    }
}

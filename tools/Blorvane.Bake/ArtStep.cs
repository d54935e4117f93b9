using SkiaSharp;
using Svg.Skia;

namespace Blorvane.Bake;

/// <summary>Turns each drawing of content/art into recorded canvas commands: still sharp at any size, with no SVG parser in the game.</summary>
sealed class ArtStep : IBakeStep
{
    public string Name => "art";

    public void Run(Kitchen kitchen)
    {
        foreach (string source in kitchen.Sources("art", "*.svg"))
        {
            using var svg = new SKSvg();
            var drawing = svg.Load(source) ?? throw new InvalidDataException($"{source} is not a drawing");
            using var data = Flatten(drawing).Serialize();
            string name = Path.ChangeExtension(Path.GetRelativePath(kitchen.Content("art"), source), ".skp");
            kitchen.Write(Path.Combine("UI", name), data.AsSpan());
        }
    }

    static SKPicture Flatten(SKPicture drawing)
    {
        using var recorder = new SKPictureRecorder();
        drawing.Playback(recorder.BeginRecording(drawing.CullRect));
        return recorder.EndRecording();
    }
}

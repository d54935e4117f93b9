using System.Text.Json;

namespace Blorvane.Game.Slime;

/// <summary>The form of a decoration's pieces. Their pictures and tints come from the decoration's materials.</summary>
public sealed record PieceTemplate
{
    public const string Folder = "Meshes/";

    public string Name { get; init; } = "";

    /// <summary>The side of a piece's square picture at scale 1, in the slime's units.</summary>
    public float Size { get; init; } = 0.2f;

    /// <summary>How far up a piece the slime comes, from 0 (it lies on top) to 1 (it is all but covered).</summary>
    public float Sink { get; init; }

    /// <summary>How strongly a flat piece flashes as it turns to the light.</summary>
    public float Glint { get; init; }

    /// <summary>Too thick to be foreshortened when it tilts, like a ball.</summary>
    public bool IsRound { get; init; }

    public bool ShowsLetter { get; init; }

    /// <summary>The shipped template of that name, or none.</summary>
    public static PieceTemplate? Load(string name) =>
        Assets.IsPlainName(name) && Assets.Read($"{Folder}{name}.json") is { } json
            ? JsonSerializer.Deserialize<PieceTemplate>(json, JsonSerializerOptions.Web)! with { Name = name }
            : null;
}

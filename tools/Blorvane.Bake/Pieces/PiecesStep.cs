/*
 * Bakes each SVG drawing into PNG textures and into materials that name them, then splits one JSON
 * file into a template file for each of its keys. The drawings are independent of each other and
 * of the templates, so they are baked in parallel.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blorvane.Bake;

/// <summary>Makes the textures and materials of each drawing in content/pieces, and the templates that they are shown on.</summary>
sealed class PiecesStep : IBakeStep
{
    public string Name => "pieces";

    public void Run(Kitchen kitchen)
    {
        // Bake runs on several threads at once, so it must share nothing but the kitchen. File
        // names come from the drawing's name, which keeps the outputs apart.
        Parallel.ForEach(kitchen.Sources("pieces", "*.svg"), source => Bake(kitchen, source));

        foreach (var template in JsonElement.Parse(File.ReadAllBytes(kitchen.Content("pieces/templates.json"))).EnumerateObject())
            WriteLine(kitchen, $"{PieceTemplate.Folder}{template.Name}.json", template.Value.ToString());
    }

    static void Bake(Kitchen kitchen, string source)
    {
        var drawing = new PieceDrawing(source);
        string name = "piece-" + Path.GetFileNameWithoutExtension(source);
        WriteMaterial(name, new()
        {
            [Material.MainTextureProperty] = WriteTexture(name, drawing.Picture()),
            ["_BumpMap"] = WriteTexture(name + "-relief", drawing.Relief()),
            ["_Glossiness"] = drawing.Number("gloss"),
            ["_Metallic"] = drawing.Number("metal"),
        });
        // The second material exists only for drawings with plain parts, and carries no relief,
        // gloss or metal of its own.
        if (drawing.Underlay() is { } underlay)
            WriteMaterial(name + "-plain", new() { [Material.MainTextureProperty] = WriteTexture(name + "-plain", underlay) });

        // Answers the bare name, without folder or extension, because that is how a material
        // refers to its texture.
        string WriteTexture(string file, Texture texture)
        {
            kitchen.Write($"Textures/{file}.png", texture.EncodePng());
            return file;
        }

        void WriteMaterial(string file, JsonObject properties) =>
            WriteLine(kitchen, SlimeStorage.MATERIAL_PATH + file + Material.FileExtension, properties.ToJsonString());
    }

    static void WriteLine(Kitchen kitchen, string path, string text) => kitchen.Write(path, Encoding.UTF8.GetBytes(text + "\n"));
}

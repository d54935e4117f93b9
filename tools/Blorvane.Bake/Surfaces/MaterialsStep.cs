/*
 * Expands each JSON list into one file per entry, named by the entry's key, after laying the
 * entry's own values over the list's shared "*" values.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blorvane.Bake.Surfaces;

/// <summary>Writes a material file for each entry of the lists in content/materials. The README there describes the format.</summary>
sealed class MaterialsStep : IBakeStep
{
    const string Shared = "*";

    static readonly JsonDocumentOptions lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public string Name => "materials";

    public void Run(Kitchen kitchen)
    {
        foreach (string source in kitchen.Sources("materials", "*.json"))
        {
            var list = JsonNode.Parse(File.ReadAllBytes(source), documentOptions: lenient)!.AsObject();
            foreach (var (path, own) in list.Where(entry => entry.Key != Shared))
            {
                // Nodes are cloned because a JsonNode can have only one parent. The merge is
                // shallow: an entry's key replaces the shared value whole, nested objects
                // included, and null stays as null.
                var material = list[Shared]?.DeepClone().AsObject() ?? [];
                foreach (var (key, value) in own!.AsObject()) material[key] = value?.DeepClone();
                kitchen.Write(path + Material.FileExtension, Encoding.UTF8.GetBytes(material.ToJsonString() + "\n"));
            }
        }
    }
}

using System.Text;
using System.Text.Json;

namespace Blorvane.Bake;

/// <summary>Writes a slime file for each definition of content/slimes, and the list of them all.</summary>
sealed class SlimesStep : IBakeStep
{
    public string Name => "slimes";

    public void Run(Kitchen kitchen)
    {
        var definitions = new SlimeDefinitions(kitchen);
        foreach (string name in definitions.Names)
        {
            try
            {
                var slime = definitions.Build(name);
                SlimeLimits.Check(slime);
                kitchen.Write(SlimeStorage.SLIME_PATH + name + ".slm", SlimeStorage.ToBytes(slime));
            }
            catch (Exception failure) when (failure is FormatException or JsonException or InvalidOperationException)
            {
                throw new InvalidDataException($"The slime {name}: {failure.Message}", failure);
            }
        }
        WriteList(kitchen, definitions.Names);
    }

    /// <summary>The premade slimes, by the first field of their lines in gallery.txt.</summary>
    public static IEnumerable<string> GalleryNames(Kitchen kitchen) =>
        GalleryLines(kitchen).Where(line => line != "" && line[0] != '!').Select(line => line.Split(';')[0]);

    static string[] GalleryLines(Kitchen kitchen) => File.ReadAllLines(kitchen.Content("slimes/gallery.txt"));

    /// <summary>The game can change only to a slime that is listed, so those that the gallery does not show follow, hidden.</summary>
    static void WriteList(Kitchen kitchen, IEnumerable<string> names)
    {
        var hidden = names.Except(GalleryNames(kitchen)).Select(name => SlimeStorage.IsSlimeInternal(name) ? name : name + "&");
        kitchen.Write("SlimeList.txt", Encoding.UTF8.GetBytes(string.Join('\n', [.. GalleryLines(kitchen), "", .. hidden, ""])));
    }
}

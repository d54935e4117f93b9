using Blorvane.Bake;
using Blorvane.Bake.Sounds;
using Blorvane.Bake.Surfaces;

// Later steps may use what earlier ones made: icons are rendered from slime files, which name textures.
IBakeStep[] steps =
[
    new ArtStep(),
    new SoundStep(),
    new TexturesStep(),
    new MaterialsStep(),
    new PiecesStep(),
    new SlimesStep(),
    new HeapsStep(),
    new IconsStep(),
];

string[] unknown = [.. args.Except(steps.Select(step => step.Name))];
if (unknown.Length > 0)
{
    Console.Error.WriteLine($"usage: ./bake [{string.Join(" | ", steps.Select(step => step.Name))}]...");
    return 2;
}

var kitchen = Kitchen.Open();
foreach (var step in steps.Where(step => args.Length == 0 || args.Contains(step.Name)))
{
    int before = kitchen.FilesRewritten;
    step.Run(kitchen);
    Console.WriteLine($"{step.Name}: {kitchen.FilesRewritten - before} rewritten");
}
return 0;

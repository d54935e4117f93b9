using System.Text.Json;

namespace Blorvane.Bake;

/// <summary>Writes a slime file for each definition of content/slimes.</summary>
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
    }
}

/*
 * Bakes PNG files into Textures/ through the kitchen from two tables. The recipes table maps one
 * file name to one function that draws it, while each row of dollops yields two files from one
 * thickness function. The tables hold only delegates, so no pixel is computed until Run walks
 * them. Run finishes the recipes before it starts on the dollops, and spreads the entries of each
 * table over several threads.
 */
namespace Blorvane.Bake.Surfaces;

/// <summary>Generates the textures of the slimes and of what is stirred into them. Slime files store these names.</summary>
sealed class TexturesStep : IBakeStep
{
    /// <summary>A soft pattern needs few pixels, and a small texture is recoloured quickly.</summary>
    const int Small = 256;

    /// <summary>
    /// Entries are set through the indexer, so a repeated key would quietly replace the earlier
    /// recipe instead of throwing. Names must also stay clear of those Run builds from dollops: a
    /// row called "folds" there would write relief-folds.png a second time. The molten relief is
    /// the folds pattern with X and Y swapped, at steepness 0.44 instead of 0.42.
    /// </summary>
    static readonly Dictionary<string, Func<Texture>> recipes = new()
    {
        ["relief-folds"] = () => Raster.Relief(p => Reliefs.Folds(p, 2), 0.42f),
        ["relief-pours"] = () => Raster.Relief(p => Reliefs.Ribbons(p, 17), 0.33f),
        ["relief-molten"] = () => Raster.Relief(p => Reliefs.Folds(new Vector2(p.Y, p.X), 2), 0.44f),
        ["relief-strands"] = () => Raster.Relief(Reliefs.Strands, 0.45f),
        ["relief-swells"] = () => Raster.Relief(p => Reliefs.Swells(p, 20), 0.32f),
        ["relief-rosettes"] = () => Raster.Relief(Reliefs.Rosettes, 0.55f),
        ["relief-rolls"] = () => Raster.Relief(Reliefs.Rolls, 0.48f),
        ["relief-ripples"] = () => Raster.Relief(Reliefs.Ripples, 0.27f),
        ["relief-smears"] = () => Raster.Relief(Reliefs.Smears, 0.5f),
        ["relief-pores"] = () => Raster.Relief(Reliefs.Pores, 0.5f),
        ["relief-lobes"] = () => Raster.Relief(Reliefs.Lobes, 0.6f),
        ["relief-drizzle"] = () => Raster.Relief(Reliefs.Drizzle, 0.4f),
        ["relief-foil"] = () => Raster.Relief(Reliefs.Foil, 0.33f),
        ["relief-coils"] = () => Raster.Relief(Reliefs.Coils, 0.4f),
        ["relief-warts"] = () => Raster.Relief(Reliefs.Warts, 0.36f),

        ["paint-plain"] = () => Raster.Paint(Small, Paints.Plain),
        ["paint-marble"] = () => Raster.Paint(Raster.Size, Paints.Marble),
        ["paint-twist"] = () => Raster.Paint(Small, Paints.Twist),
        ["paint-checks"] = () => Raster.Paint(Raster.Size, Paints.Checks),
        ["paint-caustics"] = () => Raster.Paint(Raster.Size, Paints.Caustics),
        ["paint-glue"] = () => Raster.Paint(Small, Paints.Glue),
        ["paint-vivid"] = () => Raster.Paint(Raster.Size, Paints.Vivid),
        ["paint-bright"] = () => Raster.Paint(Raster.Size, Paints.Bright),
        ["paint-white"] = () => Raster.Paint(Raster.Size, _ => Color.White),
        ["detail-flecks"] = () => Raster.Paint(Raster.Size, Paints.Flecks),
        ["metal-mica"] = () => Raster.Paint(Small, Paints.Mica),
        ["GuessTheColor"] = GuessCover.Draw,

        ["room-studio"] = () => Raster.Paint(Small, Rooms.Studio),
        ["room-chrome"] = () => Raster.Paint(Small, Rooms.Chrome),
        ["room-fairground"] = () => Raster.Paint(Small, Rooms.Fairground),

        ["cells-air"] = () => CellMap.Strew(tries: 170, largest: 0.018f, smallest: 0.0035f, rarity: 6, seed: 1),
        ["cells-froth"] = () => CellMap.Strew(tries: 1300, largest: 0.032f, smallest: 0.006f, rarity: 4, seed: 2),
        ["cells-beads"] = () => CellMap.Strew(tries: 5000, largest: 0.031f, smallest: 0.023f, rarity: 2, seed: 3),
        ["cells-chunks"] = () => CellMap.Strew(tries: 420, largest: 0.06f, smallest: 0.034f, rarity: 2, seed: 4),
        ["cells-glints"] = () => CellMap.Strew(tries: 520, largest: 0.028f, smallest: 0.012f, rarity: 3, seed: 5),

        ["dollop-spot"] = () => Dollops.Mask(Dollops.Spot, softness: 0.1f, shadow: 0),
    };

    /// <summary>
    /// The name is only the ending of the file names: "spiral" becomes dollop-spiral.png and
    /// relief-spiral.png. The steepness goes to the relief alone; softness and shadow of the mask
    /// are the same for the whole table. The spot has a recipe of its own because it takes no
    /// shadow and gets no relief.
    /// </summary>
    static readonly (string Name, Func<Vector2, float> Thickness, float Steepness)[] dollops =
    [
        ("spiral", Dollops.Spiral, 0.4f), ("squiggle", Dollops.Squiggle, 0.33f), ("splash", Dollops.Splash, 0.25f),
        ("puffs", Dollops.Puffs, 0.33f), ("lumps", Dollops.Lumps, 0.33f), ("pellets", Dollops.Pellets, 0.42f),
        ("powder", Dollops.Powder, 0.22f),
    ];

    public string Name => "textures";

    public void Run(Kitchen kitchen)
    {
        // Called from several threads at once, so kitchen.Write has to bear concurrent calls, each
        // with a different name.
        void Write(string name, Texture texture) => kitchen.Write($"Textures/{name}.png", texture.EncodePng());
        // The texture is drawn inside the loop body, so drawing and encoding both run in parallel.
        // The call returns only when all recipes are done, and an exception in one surfaces here
        // as an AggregateException, before any dollop is begun.
        Parallel.ForEach(recipes, recipe => Write(recipe.Key, recipe.Value()));
        Parallel.ForEach(dollops, dollop =>
        {
            Write($"dollop-{dollop.Name}", Dollops.Mask(dollop.Thickness, softness: 0.12f, shadow: 0.4f));
            Write($"relief-{dollop.Name}", Dollops.Relief(dollop.Thickness, dollop.Steepness));
        });
    }
}

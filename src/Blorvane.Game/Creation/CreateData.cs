/*
 * Indexes the authored lists by name and gathers the elements of all kinds in one flat list, on
 * which unlocking and costs work. The lookups are empty until Wake has run. Wake takes ingredients
 * before base slimes, because AddProto checks each step against them. Whether an element is locked
 * is not kept here: each element works it out from its cost and the preferences.
 */
namespace Blorvane.Game.Creation;

/// <summary>The catalogue: every element that a slime can be made of, and the ingredients that base slimes are stirred from.</summary>
public sealed class CreateData(CatalogueFile authored) : Component
{
    const int MaxCanisterIdLength = 4;

    /// <summary>Every base slime ends with this step.</summary>
    static readonly IngredientAction closingStir = new() { ingredient = "Stir", time = 2 };

    public static bool DEBUG_REWARD;

    /// <summary>
    /// These are the file's own lists, not copies, so changes to costs or steps here also change
    /// the CatalogueFile that was passed in.
    /// </summary>
    public readonly List<CreateElementProto> protos = authored.protos;
    public readonly List<CreateElementColor> protoColors = authored.protoColors;
    public readonly List<CreateElementDeco> decos = authored.decos;
    public readonly List<CreateElementDecoColor> decoColors = authored.decoColors;
    public readonly List<CreateElementCanister> canisters = authored.canisters;
    public readonly List<CreateIngredient> ingredients = authored.ingredients;

    public readonly Dictionary<string, CreateElementProto> allProtos = [];
    public readonly Dictionary<string, CreateElementColor> allProtoColors = [];
    public readonly Dictionary<string, CreateElementDeco> allDecos = [];
    public readonly Dictionary<string, CreateElementDecoColor> allDecoColors = [];
    public readonly Dictionary<string, CreateElementCanister> allCanisters = [];
    public readonly Dictionary<string, CreateIngredient> allIngredients = [];
    public readonly Dictionary<string, string> canisterIdToName = [];

    /// <summary>Base slimes, slime colours, decorations, colour sets and canisters, in that order.</summary>
    public readonly List<CreateElement> elements = [];

    /// <summary>The catalogue that ships with the game.</summary>
    public CreateData() : this(CatalogueFile.Load()) { }

    public static CreateData Instance { get; private set; } = null!;

    public override int Order => -250;

    /// <summary>
    /// Goes from id to name to canister. The second lookup finds its entry because AddCanister
    /// enters both together; a null or unknown id gives null.
    /// </summary>
    public CreateElementCanister? GetCanisterById(string? id) =>
        id is not null && canisterIdToName.TryGetValue(id, out string? name) ? allCanisters[name] : null;

    /// <summary>Unlocks one locked element of these kinds, a cheap one more likely. The caller saves the preferences.</summary>
    public CreateElement? RandomAlbumUnlock(params IEnumerable<CreateElement.ElemType> types)
    {
        // Free and already unlocked elements drop out here. With a MAX_COST of 1000, a cost of 300
        // weighs 4 (3.33 rounded up) and a cost of 1000 weighs 1.
        var chosen = WeightedRandomization.Choose(elements.FindAll(element => types.Contains(element.Type) && element.IsLockedInAlbum));
        if (chosen is null) Log.Info("Nothing to take from.");
        chosen?.AlbumUnlock();
        return chosen;
    }

    public bool AnythingLeftInAlbum() => elements.Exists(element => element.IsLockedInAlbum);

    public void UnlockAll()
    {
        // AlbumUnlock leaves elements that aren't locked alone, so cards already used don't turn
        // new again.
        foreach (var element in elements) element.AlbumUnlock();
        SlimeGallery.Instance?.UpdateCardHeaders();
        Prefs.Save();
    }

    public int GetTotalCost() => elements.Sum(element => element.cost);

    /// <summary>
    /// A free element counts as unlocked, so this opens the whole album without touching the
    /// preferences. MAX_COST keeps its value.
    /// </summary>
    public void ZeroAllCosts() => elements.ForEach(element => element.cost = 0);

    protected override void Wake()
    {
        Instance = this;
        ingredients.ForEach(AddIngredient);
        protos.ForEach(AddProto);
        protoColors.ForEach(color => Add(color, allProtoColors));
        decos.ForEach(deco => Add(deco, allDecos));
        decoColors.ForEach(set => Add(set, allDecoColors));
        canisters.ForEach(AddCanister);
        // Canister.CreateCanister falls back on this design for an unknown id, so it has to exist.
        if (!canisterIdToName.ContainsKey(CreateElementCanister.DEFAULT_CANISTER))
            Log.Info("Missing default canister: " + CreateElementCanister.DEFAULT_CANISTER);
    }

    protected override void FirstFrame()
    {
        if (DEBUG_REWARD) DebugPanel.ShowDevAlert("CreateData.DEBUG_REWARD");
    }

    void Add<T>(T element, Dictionary<string, T> ofItsKind) where T : CreateElement
    {
        if (ofItsKind.ContainsKey(element.name)) Log.Error($"Duplicate {typeof(T).Name} : {element.name}");
        // On a duplicate name the later element wins the lookup, while both stay in the flat list.
        // They share one album key, so unlocking one unlocks the other.
        ofItsKind[element.name] = element;
        elements.Add(element);
        // Weight divides by this maximum, which only grows and starts at 1.
        CreateElement.MAX_COST = Math.Max(CreateElement.MAX_COST, element.cost);
    }

    void AddIngredient(CreateIngredient ingredient)
    {
        if (allIngredients.ContainsKey(ingredient.name)) Log.Error($"Duplicate Ingredient : {ingredient.name}");
        allIngredients.Add(ingredient.name, ingredient);
    }

    void AddProto(CreateElementProto proto)
    {
        Add(proto, allProtos);
        var actions = proto.ingredientActions;
        if (actions.Count == 0)
        {
            // The base slime is already registered at this point; it stays in the catalogue with
            // no steps, not even the closing one.
            Log.Error("Missing ingredient actions in proto " + proto.name);
            return;
        }
        foreach (var action in actions.Where(action => !allIngredients.ContainsKey(action.ingredient)))
            Log.Error($"Unknown Ingredient {action.ingredient} in proto {proto.name}");
        if (!actions.Exists(action => action.trigger)) Log.Error("No Trigger Action in proto " + proto.name);
        // Added after the checks, so that they see only authored steps. The list is the authored
        // one and the step object is shared by all base slimes: indexing the same file twice would
        // append it twice.
        actions.Add(closingStir);
    }

    void AddCanister(CreateElementCanister canister)
    {
        // The id becomes a field of slime file names, which are split at "$" and "@". A canister
        // refused here gets into neither the lookups nor the album's elements.
        if (!canister.id.IsAlphaNum()) Log.Error("Canister ID must be alphanumeric: " + canister.id);
        else if (canister.id.Length > MaxCanisterIdLength) Log.Error("Canister ID is longer than 4 caharacters: " + canister.id);
        else
        {
            // Like a second ingredient of one name, a second canister of one id ends the build here.
            if (canisterIdToName.ContainsKey(canister.id)) Log.Error($"Duplicate Canister ID : {canister.id}");
            canisterIdToName.Add(canister.id, canister.name);
            Add(canister, allCanisters);
        }
    }
}

/*
 * Turns the player's files and the premade list into one sequence of lines, from which the
 * lookups, the three tabs and the icon preloading are fed. CreateSlimeList drives this: Index
 * refills the list and both dictionaries, FillTabs hands the lines to one ShelfFiller per tab, and
 * the icon loader starts over. Lookups by name or uuid answer from the last run and find nothing
 * before the first. It may run again, as it does after a rename, because old contents are cleared
 * before new ones go in.
 */
namespace Blorvane.Game.Collection;

// The collection of slimes: its three lists, and the lookups that the rest of the game uses.
public sealed partial class SlimeGallery
{
    static readonly Group[] slimeTabs = [Group.User, Group.Quest, Group.Premade];

    readonly List<SlimeUIElement> slimeListElems = [];
    readonly Dictionary<string, SlimeUIElement> nameToSlimeDict = [], uuidToSlimeDict = [];
    readonly SlimeIcons icons = new();
    Node CreateButton = null!, ListQuestButton = null!;
    Node? ListQuestButtonInstance;
    Routine? iconLoader;

    /// <summary>The player has at least one creation of their own.</summary>
    public bool HasLocalUserSlimes { get; private set; }

    /// <summary>
    /// Without an IAppInfo service this is false, so hidden lines stay out of the tabs.
    /// </summary>
    static bool SHOW_INTERNAL_GALLERY_ROWS => Host.OptionalService<IAppInfo>() is { IsDeveloperMode: true };

    /// <summary>Reads the collection anew. It goes by the files' names alone, and opens none of them.</summary>
    public void CreateSlimeList()
    {
        List<SlimeList.Line> saved = [.. SlimeList.OfSaved(SlimeList.SavedNames())];
        string premade = Host.Files.ReadText(Assets.PathOf(SlimeList.FileName));
        // Both sources are parsed to the end before anything is replaced. A cost that is not a
        // number throws here, while the former lookups and tabs still stand.
        List<SlimeList.Line> lines = [.. saved, .. SlimeList.OfPremade(premade, Economics.Instance.IsCurrencyActive)];
        HasLocalUserSlimes = saved.Exists(line => line is SlimeList.Entry { Slime: { isLocal: true, isQuest: false } });

        var entries = lines.OfType<SlimeList.Entry>();
        // Hidden slimes are indexed too, so they can be found by name even when no tab shows them.
        Index(entries.Select(entry => entry.Slime));
        FillTabs(lines.Where(line => !line.IsHidden || SHOW_INTERNAL_GALLERY_ROWS));
        // The former loader would go on reading names from the old collection. The new one follows
        // the order of the lines, so the player's own slimes get the room in the cache before the
        // premade ones.
        iconLoader?.Stop();
        iconLoader = StartRoutine(icons.Preload(entries.Where(entry => !entry.IsHidden).Select(entry => entry.Slime.name)));
    }

    /// <summary>An unknown name gives the default slime.</summary>
    public SlimeUIElement SlimeNameToElement(string slimename)
    {
        if (nameToSlimeDict.TryGetValue(slimename, out var slime)) return slime;
        Log.Error("Unable to change slime: " + slimename);
        return nameToSlimeDict.TryGetValue(Slimer.DEFAULT_SLIME_NAME, out slime) ? slime
            : throw new InvalidOperationException("Unable to load default slime: " + Slimer.DEFAULT_SLIME_NAME);
    }

    /// <summary>
    /// On a miss Find returns the default value, which the pattern rejects, so an unknown name
    /// throws here instead of giving the default slime.
    /// </summary>
    public SlimeUIElement GetSlimeUIElement(string name) =>
        slimeListElems.Find(slime => slime.name == name) is { name: not null } found ? found
            : throw new KeyNotFoundException("Missing Slime");

    public bool SlimeUuidExists(string? uuid) => uuid is not null && uuidToSlimeDict.ContainsKey(uuid);

    /// <summary>
    /// Throws for an unknown uuid; ask SlimeUuidExists first.
    /// </summary>
    public SlimeUIElement GetSlimeUIFromUuid(string uuid) => uuidToSlimeDict[uuid];

    public int GetUserSlimeCount() => slimeListElems.Count(slime => slime.isUser);

    public int GetAvailablePremadeSlimeCount() => slimeListElems.Count(slime => !slime.isUser && slime.Cost > 0 && slime.IsPurchased);

    public int GetTotalGalleryCost() => slimeListElems.Sum(slime => slime.Cost);

    public void UnlockAllGallerySlimes() => slimeListElems.ForEach(slime => slime.Purchase(force: false));

    public Texture? GetSlimeImage(string name) => icons.Get(name);

    /// <summary>
    /// A title that is not one of the three constants falls to the premade tab, so the headings in
    /// the premade file need no entry here.
    /// </summary>
    static Group GroupOf(string title) => title switch
    {
        SlimeList.OwnTitle or SlimeList.GiftTitle => Group.User,
        SlimeList.QuestTitle => Group.Quest,
        _ => Group.Premade,
    };

    void Index(IEnumerable<SlimeUIElement> slimes)
    {
        slimeListElems.Clear();
        nameToSlimeDict.Clear();
        uuidToSlimeDict.Clear();
        foreach (var slime in slimes)
        {
            slimeListElems.Add(slime);
            // If a name occurs twice, the dictionary keeps the later slime, while the list keeps
            // both and GetSlimeUIElement finds the earlier.
            nameToSlimeDict[slime.name] = slime;
            if (slime.uuid != "") uuidToSlimeDict[slime.uuid] = slime;
        }
    }

    void FillTabs(IEnumerable<SlimeList.Line> lines)
    {
        foreach (var tab in slimeTabs) ListOf(tab).Clear();
        var fillers = slimeTabs.ToDictionary(tab => tab, tab => new ShelfFiller(ListOf(tab), templates));
        // An entry goes to the tab of the last heading before it, so the order of the lines
        // decides where it lands. Lines ahead of any heading would go to the player's tab.
        var filler = fillers[Group.User];
        foreach (var line in lines)
        {
            switch (line)
            {
                case SlimeList.Header header:
                    filler = fillers[GroupOf(header.Title)];
                    filler.AddHeader(header);
                    // The button is added straight after its heading and takes the first place.
                    // Three own slimes then stand as button and first, second and third.
                    if (header.Title == SlimeList.OwnTitle) filler.AddButton(CreateButton);
                    if (header.Title == SlimeList.QuestTitle) ListQuestButtonInstance = filler.AddButton(ListQuestButton);
                    break;
                case SlimeList.Entry { IsHidden: true } entry: filler.AddHiddenSlime(entry.Slime); break;
                case SlimeList.Entry entry: filler.AddSlime(entry.Slime); break;
            }
        }
        foreach (var filled in fillers.Values) filled.Finish();
    }
}

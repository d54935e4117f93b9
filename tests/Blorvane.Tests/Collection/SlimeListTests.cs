/*
 * Covers the data behind the gallery: sorting saved names into groups, parsing the premade list,
 * looking slimes up, counting prices and caching icons. The first two tests call the static
 * SlimeList readers and flatten their headers and entries to strings, so that one comparison
 * checks order and content. The lookup and price tests start the game and ask its gallery, while
 * the icon test uses a small cache of its own.
 */
namespace Blorvane.Tests.Collection;

public class SlimeListTests : GalleryTest
{
    [Fact]
    public void Saved_slimes_are_sorted_into_own_gifts_and_quests_and_unreadable_names_are_left_out()
    {
        string[] names =
        [
            "!odd;name&", "__user_00001_5$3-4-0$q1$1$1$dc@", "__user_00002_4$3-4-0$q2$1$1$dc@", "__user_1$3-4-0$new$1$0$dc@",
            "__user_2$2-0-0$gift$0$1@", "__user_3$1-9-0$ancient$1@", "__user_4$9-0-0$future$1@", "__user_5$3-4-0", "__user_6$2-0-0$old$1",
        ];
        foreach (string name in names) Save(name);

        // A name without the user pattern has an empty uuid and is shown by its name. Its !, ; and
        // & have no special meaning here, unlike in the premade list.
        var lines = SlimeList.OfSaved(SlimeList.SavedNames()).Select(line => line is SlimeList.Entry { Slime: var slime }
            ? slime.uuid == "" ? slime.name : slime.uuid
            : ((SlimeList.Header)line).Title);

        Assert.Equal(["My Slimes", "!odd;name&", "new", "old", "Gifts from Friends", "gift", "Tiko's Slimes", "q2", "q1"], lines);
        Assert.Equal(3, Errors.Count(error => error.StartsWith("Metadata error: ")));
    }

    [Fact]
    public void The_premade_list_reads_headers_costs_jars_and_hidden_lines()
    {
        // The text mixes both line endings, a comment, a blank line, stray spaces, a folder with
        // an extension, and the trailing & that hides a line.
        const string Text = "# note\r\n! Sweet! ; candy\n\n__b\n folder/goo.slm ; 250 ; xy\nplain\nsecret;5&\n__a\n!Draft&\n";

        var lines = SlimeList.OfPremade(Text, readsCosts: true).Select(line => (line.IsHidden ? "hidden " : "") + line switch
        {
            SlimeList.Entry { Slime: var slime } => $"{slime.name}|{slime.cost}|{slime.canisterID}",
            _ => $"{((SlimeList.Header)line).Title}|{((SlimeList.Header)line).Icon}",
        });

        // Names that start with __ move to the end, sorted, under a hidden header of their own.
        // The folder, the extension and the spaces around name and cost are dropped, but the jar
        // keeps its leading space.
        Assert.Equal(
            ["Sweet|candy", "goo|250| xy", "plain|0|", "hidden secret|5|", "hidden Draft|",
                "hidden Hidden - Development|categoryUserIcon", "hidden __a|0|", "hidden __b|0|"],
            lines);
    }

    [Fact]
    public void Lookups_find_hidden_slimes_too_and_an_unknown_name_gives_the_default()
    {
        string gift = Save("__user_1$3-4-0$abc$0$0$dc@");
        StartAsRegular();

        // A gift counts as a user slime but not as a local one, so the count is 1 while
        // HasLocalUserSlimes is false.
        Assert.Equal((gift, 1, false), (Gallery.GetSlimeUIFromUuid("abc").name, Gallery.GetUserSlimeCount(), Gallery.HasLocalUserSlimes));
        Assert.False(Gallery.SlimeUuidExists("") || Gallery.SlimeUuidExists("other"));
        Assert.Equal("__monster", Gallery.SlimeNameToElement("__monster").name);
        Assert.Equal(Slimer.DEFAULT_SLIME_NAME, Gallery.SlimeNameToElement("gone").name);
        // A single error in the whole test: the unknown name is logged, and the lookups before it
        // are not.
        Assert.Equal("Unable to change slime: gone", Assert.Single(Errors));
    }

    [Fact]
    public void Prices_count_only_while_the_gallery_is_purchasable()
    {
        StartAsRegular();
        var priced = Gallery.GetSlimeUIElement("volcano");
        // With purchases off, a slime with a price counts as purchased, and both totals are zero.
        Assert.Equal((0, 0, true), (Gallery.GetTotalGalleryCost(), Gallery.GetAvailablePremadeSlimeCount(), priced.IsPurchased));

        Economics.Instance.IsGallerySlimePurchasable = true;
        // Using a slime that is not yet bought must not count, so UsageValue stays at -1 until the
        // purchase.
        priced.Use();
        Assert.Equal((false, -1), (priced.IsPurchased, priced.UsageValue));
        priced.Purchase(force: false);
        priced.Use();
        Assert.Equal((1, 1), (priced.UsageValue, Gallery.GetAvailablePremadeSlimeCount()));
    }

    [Fact]
    public void Icons_are_kept_up_to_a_limit_and_a_bad_one_is_read_once()
    {
        foreach (string name in new[] { "a", "b", "c" }) Save(name);
        File.WriteAllText(SlimeStorage.GetPersistentIconFname("bad"), "no picture");
        var icons = new SlimeIcons(capacity: 2);
        // Preloading stops at the capacity, so the third name is not loaded.
        Assert.Equal(2, icons.Preload(["a", "b", "c"]).Count());

        // b is asked for before a, so b is the one unused for longest when c needs room. That is
        // why a stays the same object and b has to be loaded again.
        var (b, a) = (icons.Get("b"), icons.Get("a"));
        Assert.NotNull(icons.Get("c"));
        Assert.Same(a, icons.Get("a"));
        Assert.NotSame(b, icons.Get("b"));
        // The failure is remembered: the second request for the bad icon gives null without
        // another log line.
        Assert.All(["bad", "bad", "__internal"], name => Assert.Null(icons.Get(name)));
        Assert.Single(Logged, line => line.Message.StartsWith("Error loading icon file - "));
    }
}

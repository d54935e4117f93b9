/*
 * Covers the creation catalogue: the shipped data, the unlocking of its cards, the handling of
 * faulty catalogue text, and the check of recipes against it. A catalogue is built by spawning
 * CreateData, either from the shipped data or from a CatalogueFile parsed out of JSON in the test.
 * Mistakes come out in three ways that a change must keep apart: some are logged and the build
 * goes on, some are logged and end it, and an unknown JSON member throws while parsing.
 */
using System.Text;
using System.Text.Json;
using static Blorvane.Game.Creation.CreateElement;

namespace Blorvane.Tests.Creation;

public class CatalogueTests : GameTest
{
    [Fact]
    public void The_shipped_catalogue_builds_cleanly_with_a_starter_set_and_a_finishable_album()
    {
        var catalogue = Spawn(new CreateData());
        // Counts what a new player can pick. The None entries are choices too, but not elements to
        // own.
        int Free(IEnumerable<CreateElement> elements) => elements.Count(element => !element.IsLockedInAlbum && !element.IsNone());

        // Checked before anything is unlocked, so a warning or error from building the shipped
        // data fails the test.
        Assert.Empty(Logged);
        Assert.Equal((3, 8, 5), (Free(catalogue.protos), Free(catalogue.protoColors), Free(catalogue.decos)));
        // Each base has to end with the Stir action.
        Assert.All(catalogue.protos, proto => Assert.Equal("Stir", proto.ingredientActions[^1].ingredient));
        Assert.All(catalogue.elements, element => Assert.Contains(element.buttonLabel, Loc.Phrases));
        Assert.All(catalogue.decoColors, set => Assert.Equal(3, set.colors.Count));

        while (catalogue.RandomAlbumUnlock(ElemType.proto, ElemType.child) is { } card) Assert.NotEqual(ElemType.color, card.Type);
        // The loop above ends when no base or decoration is locked any more, so what is left must
        // be colours. Once the next loop has used those up, the album has to be complete.
        Assert.True(catalogue.AnythingLeftInAlbum());
        while (catalogue.RandomAlbumUnlock(ElemType.color) is { } card) Assert.True(card.IsNew);
        Assert.False(catalogue.AnythingLeftInAlbum());
    }

    [Fact]
    public void A_card_goes_from_locked_to_new_to_used()
    {
        var card = Spawn(new CreateData()).allProtoColors["Maroon"];
        card.SetIsSpecialOffer(true);
        // On a locked card this changes nothing: it is not new, and dirtyCode stays 0.
        card.SetNotNew();
        Assert.True(card is { IsLockedInAlbum: true, IsSpecialOffer: true, IsNew: false, dirtyCode: 0, Weight: 3 });

        Assert.True(card.AlbumUnlock());
        // The second unlock reports false and leaves dirtyCode at 1, so the card is not announced
        // twice. The first one also ended the special offer.
        Assert.False(card.AlbumUnlock());
        Assert.True(card is { IsLockedInAlbum: false, IsSpecialOffer: false, IsNew: true, dirtyCode: 1 });
        // The preference holds 100 while the card is unlocked and new, and drops to 1 once it has
        // been used.
        Assert.Equal(100, Prefs.GetInt("AlbumUnlock.color.Maroon"));

        card.SetFirstTimeVisible();
        // Reading the flag uses it up: the first call gives true and the second false.
        Assert.Equal((true, false), (card.IsFirstTimeVisible(), card.IsFirstTimeVisible()));
        card.SetFirstTimeVisible();
        // The flag also lapses unread, within 1.6 seconds.
        RunSeconds(1.6f);
        Assert.False(card.IsFirstTimeVisible());

        card.SetNotNew();
        // A reader that remembers code 1 must see that the card has changed since.
        Assert.True(card.IsDirty(1));
        Assert.Equal(1, Prefs.GetInt("AlbumUnlock.color.Maroon"));
    }

    [Fact]
    public void Authoring_mistakes_are_logged_and_the_rest_is_built()
    {
        var catalogue = Spawn(new CreateData(CatalogueFile.Parse("""
            {
              "protos": [{ "name": "bare" }, { "name": "odd", "ingredientActions": [{ "ingredient": "Jam" }] }],
              "decos": [{ "name": "twin" }, { "name": "twin", "cost": 700 }],
              "canisters": [{ "name": "a", "id": "a b" }, { "name": "b", "id": "abcde" }, { "name": "c", "id": "ok" }]
            }
            """u8.ToArray())));

        // The messages follow the order of the lists in the JSON. The proto odd gives two, one for
        // the unknown ingredient and one for the missing trigger.
        Assert.Equal(
        [
            "Missing ingredient actions in proto bare", "Unknown Ingredient Jam in proto odd", "No Trigger Action in proto odd",
            "Duplicate CreateElementDeco : twin", "Canister ID must be alphanumeric: a b",
            "Canister ID is longer than 4 caharacters: abcde",
        ], Errors);
        // Protos with faulty actions and both decorations called twin stay in the list, whereas
        // canisters with a bad ID are left out.
        Assert.Equal(["bare", "odd", "twin", "twin", "c"], catalogue.elements.Select(element => element.name));
        // With two decorations of one name, the lookup by name gives the later one, which costs
        // 700.
        Assert.Equal(700, catalogue.allDecos["twin"].cost);
        Assert.Equal(("c", null), (catalogue.GetCanisterById("ok")?.name, catalogue.GetCanisterById("abcde")));
    }

    [Theory]
    [InlineData(""" "ingredients": [{ "name": "Jam" }, { "name": "Jam" }], "protos": [{ "name": "p" }] """, "Duplicate Ingredient : Jam", "")]
    [InlineData(""" "canisters": [{ "name": "a", "id": "ok" }, { "name": "b", "id": "ok" }, { "name": "c", "id": "dc" }] """,
        "Duplicate Canister ID : ok", "a")]
    public void A_second_ingredient_of_one_name_or_canister_of_one_id_is_logged_and_ends_the_build_there(
        string lists, string logged, string built)
    {
        var catalogue = Spawn(new CreateData(CatalogueFile.Parse(Encoding.UTF8.GetBytes("{" + lists + "}"))));

        // Takes the first error, so further ones caused by the broken build do not matter.
        Assert.Equal(logged, Errors.First());
        Assert.Equal(built, string.Join(' ', catalogue.elements.Select(element => element.name)));
        // The second case expects a here: the first canister with the ID keeps it. In the first
        // case no canister exists, and null is turned into the empty text.
        Assert.Equal(built, catalogue.GetCanisterById("ok")?.name ?? "");
        Assert.Null(catalogue.GetCanisterById("dc"));
    }

    [Fact]
    public void An_element_keeps_its_old_time_lock_but_a_member_the_catalogue_does_not_know_stops_the_build()
    {
        var file = CatalogueFile.Parse(""" { "protoColors": [{ "name": "Teal", "lockMinutes": 5, "isLongLock": true }] } """u8.ToArray());
        Assert.True(file.protoColors[0] is { lockMinutes: 5, isLongLock: true });

        // The misspelt member must throw and be named in the message; if it were skipped, a typing
        // mistake in the catalogue would silently lose a setting.
        var failure = Assert.Throws<JsonException>(() => CatalogueFile.Parse(""" { "protoColors": [{ "name": "Teal", "lockMinute": 5 }] } """u8.ToArray()));
        Assert.Contains("lockMinute", failure.Message);
    }

    /// <summary>
    /// The rows after the first each break one thing: an empty or null proto, an unknown
    /// decoration, two letter entries for one decoration, and a colour that is not hexadecimal.
    /// </summary>
    [Theory]
    [InlineData("__proto_basic", "__deco_hearts", "FF0000FF,00FF00FF,0000FFFF", 1, true)]
    [InlineData("", "__deco_hearts", "FF0000FF", 1, false)]
    [InlineData(null, "__deco_hearts", "FF0000FF", 1, false)]
    [InlineData("__proto_basic", "__deco_unknown", "FF0000FF", 1, false)]
    [InlineData("__proto_basic", "__deco_hearts", "FF0000FF", 2, false)]
    [InlineData("__proto_basic", "__deco_hearts", "red", 1, false)]
    public void A_recipe_is_valid_when_it_can_be_shown(string? proto, string deco, string colors, int letterEntries, bool isValid)
    {
        Spawn(new CreateData());
        // The decoration lists run in parallel, with one entry per decoration in each, so index 0
        // of all of them belongs to the same decoration.
        var recipe = new SlimeRecipeData { proto = proto!, color = "None", decos = [deco], decoColorsReal = [colors] };
        recipe.decoColors.Add("Any");
        recipe.decoLetters.AddRange(Enumerable.Repeat("", letterEntries));

        Assert.Equal(isValid, recipe.IsValid());
        // The colours are read as red, green, blue and alpha in hexadecimal, split at the commas:
        // FF0000FF becomes (1, 0, 0).
        if (isValid) Assert.Equal([new(1, 0, 0), new(0, 1, 0), new Color(0, 0, 1)], recipe.DecoColorsList(0));
    }
}

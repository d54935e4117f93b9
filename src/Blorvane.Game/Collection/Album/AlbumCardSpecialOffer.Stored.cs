/*
 * Keeps the offers in the preferences as text and turns that text back into elements. TextOf
 * writes the entries, and the same text serves elsewhere to tell whether two lists differ.
 * ReadOffers matches each entry against the catalogue through EntryOf, so writing and reading
 * share one format, and Restore marks what it finds as offered.
 */
namespace Blorvane.Game.Collection;

// The stored list of offers: "proto,Cloud;;color,Teal", with nothing for a gap.
public sealed partial class AlbumCardSpecialOffer
{
    const string OffersKey = "CardSpecialOffer";

    bool wasRead;

    static string EntryOf(CreateElement? offer) => offer is null ? "" : $"{offer.Type},{offer.name}";

    static string TextOf(IEnumerable<CreateElement?> list) => string.Join(';', list.Select(EntryOf));

    static void WriteOffers(IEnumerable<CreateElement?> offerData)
    {
        string text = TextOf(offerData);
        Log.Info("--- Writing album offer: " + text);
        Prefs.SetString(OffersKey, text);
    }

    /// <summary>A damaged list counts as empty.</summary>
    void ReadOffers()
    {
        // Set before parsing, so a damaged list is not read again.
        wasRead = true;
        string text = Prefs.GetString(OffersKey);
        Log.Info("---- Reading offers from: " + text);
        string[] entries = text.Split(';');
        if (entries.FirstOrDefault(entry => entry != "" && !entry.Contains(',')) is { } damaged)
        {
            Log.Error($"Error while reading offers: '{text}' (\"{damaged}\" is not a kind and a name)");
            return;
        }
        foreach (string entry in entries)
        {
            if (entry == "") offers.Add(null);
            else if (CreateData.Instance.elements.Find(element => EntryOf(element) == entry) is { } element) Restore(element);
        }
    }

    void Restore(CreateElement element)
    {
        Log.Info("..... found offer: " + element.name);
        // Offer sets IsSpecialOffer, so a second entry for the same element ends here and is not
        // added twice.
        if (element.IsSpecialOffer) Log.Error("Multiple card in special offer list: " + element.name);
        else if (element.IsLockedInAlbum) Offer(element);
    }
}

/*
 * Builds a tab's list in one pass, in the order of the calls: a heading, then its button, slimes
 * or hidden slimes, and Finish last for the footer. AddButton and AddSlime fill the same open row,
 * while hidden slimes go into cells taken from a queue. A filler serves a single filling, since
 * nothing sets its two flags back.
 */
namespace Blorvane.Game.Collection;

/// <summary>Fills one tab's list from the top: headings, and under each its slimes, two to a row.</summary>
sealed class ShelfFiller(FastScroller list, GalleryTemplates templates)
{
    readonly Queue<GallerySlimeEditorItem> freeEditorCells = [];
    GallerySlimeRowData? row;
    bool hasHeader, hasSlime;

    public void AddHeader(SlimeList.Header line)
    {
        var header = list.AddStaticItem(templates.gallerySlimeHeaderPrefab);
        var title = header.Require<Text>("HeaderText");
        if (Loc.Phrases.ContainsKey(line.Title)) title.Phrase = line.Title;
        else title.Value = line.Title;
        if (line.Icon != "") header.Require<Image>("Icon").Sprite = Sprite.Load(line.Icon);
        (row, hasHeader) = (null, true);
        freeEditorCells.Clear();
    }

    /// <summary>The button stands on a place that is left empty for it.</summary>
    public Node AddButton(Node template)
    {
        var button = list.AddFloatingItem(template);
        AddSlime(SlimeUIElement.EmptyElement);
        return button;
    }

    public void AddSlime(SlimeUIElement slime)
    {
        // The row joins the list while still empty and is filled through the shared reference.
        // Three slimes after a heading give rows of two and one.
        if (row is null || row.elements.Count == GallerySlimeRowData.SlimesPerRow) list.AddDynamicItem(row = new GallerySlimeRowData());
        row.elements.Add(slime);
        hasSlime |= slime != SlimeUIElement.EmptyElement;
    }

    public void AddHiddenSlime(SlimeUIElement slime)
    {
        if (freeEditorCells.Count == 0)
            foreach (var cell in list.AddStaticItem(templates.GallerySlimeEditorRowPrefab).AllInChildren<GallerySlimeEditorItem>())
                freeEditorCells.Enqueue(cell);
        freeEditorCells.Dequeue().SetElement(slime);
    }

    public void Finish()
    {
        if (!hasHeader) return;
        // Neither a button's empty entry nor a hidden slime sets hasSlime, so a tab with only
        // those gets the empty hint.
        list.AddStaticItem(templates.GalleryFooterPrefab).GetInChildren<Text>()!.Phrase = hasSlime ? "GalleryHint" : "GalleryEmptyHint";
    }
}

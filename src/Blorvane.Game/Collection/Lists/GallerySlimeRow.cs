namespace Blorvane.Game.Collection;

public sealed class GallerySlimeRowData
{
    public const int SlimesPerRow = 2;

    public readonly List<SlimeUIElement> elements = new(SlimesPerRow);
}

/// <summary>Shows a <see cref="GallerySlimeRowData"/> on two cells, which it puts in its children "Place".</summary>
public sealed class GallerySlimeRow(Node cellProto) : Component, IScrollItem
{
    GallerySlimeItem[]? buttons;

    public void Hide() => Node.Require<CanvasGroup>().Enable(false);

    public void SetData(object data)
    {
        buttons ??= [.. GameUtils.FindDeepChildren(Node, "Place").Select(place => cellProto.Clone(place).Require<GallerySlimeItem>())];
        Node.Require<CanvasGroup>().Enable(true);
        var elements = ((GallerySlimeRowData)data).elements;
        for (int i = 0; i < buttons.Length; i++)
        {
            if (i < elements.Count && elements[i] != SlimeUIElement.EmptyElement) buttons[i].CopyParams(elements[i]);
            else buttons[i].Hide();

            // An empty entry keeps a place for a button; only a place that is really free shows as such.
            buttons[i].Node.Parent!.Require("FreePlace").SetActive(i >= elements.Count);
        }
    }
}

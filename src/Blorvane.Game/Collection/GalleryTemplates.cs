namespace Blorvane.Game.Collection;

/// <summary>What the gallery's lists are built from. The scene supplies them; each hangs by its top edge.</summary>
public sealed record GalleryTemplates(
    Node gallerySlimeHeaderPrefab,
    Node GallerySlimeEditorRowPrefab,
    Node GalleryFooterPrefab,
    Node albumRowPrefab,
    Node albumHeaderPrefab,
    Node albumSpecialOfferHeaderPrefab,
    Node albumFooterPrefab,
    Node albumSpacer,
    IReadOnlyDictionary<CreateElement.ElemType, Sprite> albumIcons);

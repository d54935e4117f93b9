namespace Blorvane.Scene.Collection;

/// <summary>The slime tabs' lists: jars on shelves, with a sign over each category.</summary>
static class ShelfLayout
{
    /// <summary>
    /// What a list leaves free after its end, for the create button and the pack panel beside it, which is the taller. On a wide
    /// screen the pages are scaled down, and the room with them.
    /// </summary>
    public const float MenuRoom = (PackCornerLayout.Reach + 20) / SlimeGallery.WideScale;

    const float RowHeight = 326, ShelfHeight = 28, JarWidth = 240, JarHeight = 280, PlaceX = 146, PlaceY = -144;

    public static Node Row() =>
        Group("GallerySlimeRow",
            Group("Shelf").Across(Anchor.Top, ShelfHeight, y: PlaceY - JarHeight / 2 + 10, sideMargin: 20).Backed(ShopSurfaces.Shelf),
            Place(-PlaceX),
            Place(PlaceX))
        .Across(Anchor.Top, RowHeight).Grouped().With(new GallerySlimeRow(Jar()));

    public static Node Header() =>
        Group("GalleryHeader",
            Widgets.Row("Sign", Picture("Icon", null, 64), Word("HeaderText", "", TextStyles.Outlined(34))).Spaced(12)
                .At(0, -GalleryLayout.AwningHeight / 2).Shrinking(new Insets(24, 0)))
        .Across(Anchor.Top, 112);

    public static Node Footer() =>
        Group("GalleryFooter", TikoSays("").At(Anchor.Top, 0, -92)).Across(Anchor.Top, 170 + MenuRoom);

    /// <summary>Tiko with a speech bubble, to close a list.</summary>
    public static Node TikoSays(string phrase) =>
        Group("TikoSays",
            Picture("Tiko", "tiko-point", 160).At(Anchor.Left, 80).Wobbling(),
            Shape("Bubble", Surfaces.Card(), 360, 112).Pinned(Anchor.Right)
                .Add(Label("Text", phrase, TextStyles.Plain(25)).Fill(new Insets(22, 10, 22, 18))))
        .Sized(530, 160);

    public static Node DeveloperRow() =>
        Group("GallerySlimeEditorRow", DeveloperCell(-PlaceX), DeveloperCell(PlaceX)).Across(Anchor.Top, 72);

    public static Node CreateButton() =>
        FirstPlace("CreateButton", Tile("tiles/create", "NewSlimeTile", Tone.Primary).Tappable(_ => Slimer.Instance.OnCreateStart()));

    public static Node QuestButton() =>
        FirstPlace("ListQuestButton",
            Tile("tiles/quest", "QuestTile", Tone.Magic)
                .Add(Badge("Level", "", Tone.Sunny, width: 56, textName: "QuestLevelNumberTab").At(Anchor.TopRight, -16, -12).Scaled(1.3f))
                .On("Show", Scale(0.8f, to: 1, seconds: 0.7f, EaseFunc.ElasticEaseOut).After(0.15f))
                .Tappable(_ => QuestManager.Instance.OnPlayFromGallery()));

    static Node Place(float x) =>
        Group("Place", Picture("FreePlace", "gallery/free-place", JarWidth, JarHeight))
            .Sized(JarWidth, JarHeight).At(Anchor.Top, x, PlaceY);

    static Node Jar() =>
        Group("GallerySlimeItem",
            // The glass is thick enough to hide the picture's square corners, so the picture needs no mask.
            Group("SlimeImage").Sized(184).At(0, -30).With(new Image { Fit = ImageFit.Stretch, IsSolid = true }),
            Picture("Glass", "gallery/jar", JarWidth, JarHeight),
            Group("Lid").Sized(184, 50).At(Anchor.Top, 0, -33).With(new Image { Fit = ImageFit.Stretch }),
            Shape("LabelPlate", Surfaces.Card(18), 176, 52).At(0, -102).Grouped()
                .Add(Label("SlimeLabel", "", TextStyles.Bold(23)).Fill(new Insets(10, 2, 10, 7))),
            Picture("GiftIndicator", "gallery/bow", 96).At(-74, 92).Turned(16).Grouped(),
            IconButton("DeleteButton", "trash", Tone.Plain, button => CellOf(button).OnDelete(), side: 52).At(100, 72).Grouped())
        .Sized(JarWidth, JarHeight).Grouped()
        .With(new GallerySlimeItem([.. new[] { Tone.Primary, Tone.Go, Tone.Sunny, Tone.Magic, Tone.Calm }.Select(ShopSurfaces.Lid)]))
        .Tappable(button => CellOf(button).OnSelect());

    static GallerySlimeItem CellOf(Button button) => button.Node.GetInParents<GallerySlimeItem>()!;

    static Node DeveloperCell(float x) =>
        Button("GallerySlimeEditorItem", "", Tone.Plain, button => button.Node.Require<GallerySlimeEditorItem>().OnSelect(),
            width: 280, height: 60).At(x, 0).With(new GallerySlimeEditorItem()).Hidden();

    /// <summary>The tile stands on the first place of the row that follows.</summary>
    static Node FirstPlace(string name, Node tile) => Group(name, tile).Sized(tile.Width, tile.Height).At(Anchor.Top, -PlaceX, PlaceY - 7);

    static Node Tile(string art, string phrase, Tone tone) =>
        Shape("Button", Surfaces.Candy(tone, 40), 232, 252).Add(
            Shape("Halo", Surfaces.Glow(), 132, 132).At(0, 32).Tinted(Color.White.WithAlpha(0.75f)),
            Picture("Picture", art, 172).At(0, 34).Bobbing(3),
            Label("Text", phrase, TextStyles.On(tone, 29), 204, 62).At(0, -78));
}

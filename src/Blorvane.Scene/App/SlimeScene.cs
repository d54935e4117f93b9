namespace Blorvane.Scene.App;

/// <summary>The one scene of the game. It holds every screen for the whole run.</summary>
public static class SlimeScene
{
    public static IEnumerable<Node> Build() =>
    [
        .. WorldLayout.Build(),
        BowlLayout.Build(),
        ShareLayout.Studio(),
        Managers(),
        Screens(),
        FunDoneLayout.Watermark(),
    ];

    /// <summary>Managers with no picture of their own. The activities sit on the slime itself.</summary>
    static Node Managers() => new Node("Managers").With(
    [
        // Start-up
        new MustInit(),

        // Catalogue
        new CreateData(JarLayout.WithJars(CatalogueFile.Load())),
        new QuestData(),

        // Gallery
        GalleryLayout.Controller(),
        new SlimeRenamer(),

        // Sound and music
        SoundLibrary.EffectPlayer(),
        SoundLibrary.MusicPlayer(),

        // Wallet and card packs
        new Economics(),
        new GachaManager(),

        // Purchases and advertisements
        new IAPManager(),
        new AdManager(),

        // Attribution, notifications and rating
        new TrackingManager(),
        new NotifHelper(Sprite.Load("energy"), [Sprite.Load("tabs/album"), Sprite.Load("packs/chest-closed"), Sprite.Load("packs/pack")]),
        new RatingManager(),
    ]);

    /// <summary>In drawing order: a later screen covers an earlier one, and takes the touch first.</summary>
    static Node Screens() => new Node("Canvas") { Layer = Layers.Ui }.With(new Canvas()).Add(
    [
        // Play controls
        Panel("RecPanel", SocialLayout.Build()),
        MenuLayout.BackPanel(),
        AuthoringLayout.Build(),

        // Gallery
        GalleryLayout.Build(),

        // Fun area
        FunLayout.Area(),
        GuessLayout.Build(),
        ColorizeLayout.Build(),
        MonsterLayout.Build(),
        PhotoLayout.Build(),
        FunDoneLayout.Build(),

        // Activities
        StirLayout.Particles(),
        CreateLayout.Build(),
        CreateLayout.Expanded(),
        GiftCreateLayout.Build(),

        // Main menu
        MenuLayout.MainMenu(),

        // Info bar
        InfoBarLayout.Build(),
        OffersLayout.NoAdsButton(),
        AboutLayout.Opener(),

        // The gallery's card pack; its veil for a new player covers the menu and the info bar too
        PackCornerLayout.Build(),

        // Coin store
        StoreLayout.Build(),

        // Quests
        QuestLayout.Build(),

        // A gift can arrive over any of these
        GiftReceiveLayout.Build(),

        // Dialogs
        DialogsLayout.Build(),

        // Packs and offers
        PackOpeningLayout.Build(),
        OffersLayout.SpecialOffer(),
        OffersLayout.Thanks(),

        // Flying coins
        FlyingCoinsLayout.Build(),

        // Tutorial hand
        HandLayout.Build(),

        // Toast
        OverlaysLayout.Toast(),

        // Developer tools
        DebugLayout.Build(),

        // Busy overlay
        OverlaysLayout.Busy(),

        // Consent gate
        GateLayout.Build(),

        // Splash
        SplashLayout.Build(),
    ]);
}

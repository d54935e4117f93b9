/*
 * Holds the entrance to the activities and the small builders that the other fun layouts borrow,
 * such as the back button, the done button and the leave dialog. Activities makes the components,
 * which have to sit on the slime's node because Activity looks for them there. A tile looks its
 * activity up when tapped and calls Init, while the guess and quest tiles go through Slimer and
 * QuestManager. Tiles builds new nodes at each call, so separate pages can hold a set of their
 * own.
 */
namespace Blorvane.Scene.Fun;

/// <summary>The tiles that lead to the activities, on the gallery's fun page and in the fun area.</summary>
public static class FunLayout
{
    /// <summary>
    /// The wide tile spans two small ones: 2 * 290 leaves 20 of the 600 for the gap.
    /// </summary>
    const float WideTileWidth = 600, WideTileHeight = 184, HeaderHeight = 110;

    static readonly Vector2 TileSize = new(290, 218);

    public static Component[] Activities()
    {
        // The three sounds are used twice: MonsterSlime receives them, and the array returns the
        // same instances so that they join the slime as components too. One left out of the array
        // would reach the monster without being handed over with the rest.
        var (stretch, yawn, ouch) = (WorldLayout.Sound("monster-1"), WorldLayout.Sound("monster-2"), WorldLayout.Sound("monster-3"));
        return [new GuessingGame(), new ColorizeSlime(), new Greenscreen(), new MonsterSlime(stretch, yawn, ouch), stretch, yawn, ouch];
    }

    /// <summary>The activities sit on the slime.</summary>
    public static T Activity<T>() where T : Component => Slimer.Instance.Node.Require<T>();

    public static Node[] Tiles() =>
    [
        GuessTile(),
        Grid("FunTiles", 2, TileSize,
            Tile("FunColorizeButton", "colorize", "FunColorize", Tone.Calm, () => Activity<ColorizeSlime>().Init()),
            Tile("FunMonsterButton", "monster", "FunMonster", Tone.Go, () => Activity<MonsterSlime>().Init()),
            Tile("FunPhotoButton", "photo", "FunPhoto", Tone.Primary, () => Activity<Greenscreen>().Init()),
            Tile("FunQuestButton", "quest", "TabQuest", Tone.Sunny, () => QuestManager.Instance.OnPlayFromFunArea())
                .Add(Badge("QuestLevel", "", Tone.Magic, 60, "QuestLevelNumber").At(Anchor.TopRight, -42, -34))),
    ];

    /// <summary>The tiles shrink together where the window is short, so that all of them stay clear of the create button.</summary>
    public static Node Area() =>
        Page("FunAreaPanel", Tone.Calm,
            Panel("UnderInfoBar",
                Panel("AboveBanner",
                    Panel("FunList", Column("Content", Tiles()).Pinned(Anchor.Top).Shrinking())
                        .Fill(new Insets(20, HeaderHeight + 64, 20, MenuLayout.Height + 10)),
                    Group("Header",
                        Label("Title", "FunTitle", TextStyles.Outlined(44, Tone.Primary), 400, 80),
                        BackButton("FunCloseButton", () => Slimer.Instance.OnFunHide()),
                        ShareLayout.PromotionButton().At(Anchor.TopRight, -60, -54))
                    .Across(Anchor.Top, HeaderHeight).Backed(Surfaces.Drips(Tone.Primary)))
                .With(new ResizeBySafeAreaBottom()))
            .With(new LowerByTransformHeight()))
        .Hidden();

    /// <summary>The way back, where the home button is in play.</summary>
    public static Node BackButton(string name, Action onTap) =>
        IconButton(name, "back", Tone.Calm, _ => onTap()).At(Anchor.TopLeft, 60, -58).SpringingIn();

    public static Node DoneButton(string name, Action onTap) =>
        Button(name, "FunDone", Tone.Go, _ => onTap(), "check").Pinned(Anchor.TopRight, -18, -15).SpringingIn();

    /// <summary>Asks before an activity is left half done.</summary>
    public static Node LeaveDialog(string name, string message, Action onLeave) =>
        Dialog(name,
            Title("FunLeaveTitle"),
            Picture("Tiko", "tiko-sad", 190).Wobbling(),
            Paragraph(message),
            Row(
                Button("YesButton", "FunLeave", Tone.Danger, button =>
                {
                    // Closing comes before onLeave, so the activity's own leaving starts after the
                    // question has been dismissed. Staying just closes the dialog.
                    CloseDialog(button);
                    onLeave();
                }),
                Button("NoButton", "FunStay", Tone.Go, CloseDialog)))
        .Toned(Tone.Calm);

    /// <summary>Plays an effect whenever the node is shown.</summary>
    public static Node Sounding(this Node node, string effect) => node.WhenShown(Do(_ => AudioManager.Instance.Play(effect)));

    /// <summary>
    /// The window stops 62 above the tile's bottom edge, and the label takes the strip from 12 to
    /// 60 below it. Raising the label's height or y means raising that inset as well.
    /// </summary>
    static Node Tile(string name, string art, string phrase, Tone tone, Action open) =>
        Group(name,
            Window(tone, art).Fill(new Insets(9, 9, 9, 62)),
            Label("Text", phrase, TextStyles.Outlined(30, tone) with { Wraps = false }).Across(Anchor.Bottom, 48, y: 12, sideMargin: 14))
        .Sized(TileSize.X, TileSize.Y).Backed(Surfaces.Card(34, tone)).Tappable(_ => open());

    static Node Window(Tone tone, string art) =>
        Group("Window", Picture("Art", "tiles/" + art, 190, 152).At(0, 2).Wobbling())
            .Backed(Surfaces.Flat(27)).Tinted(tone.Face.Lighter(0.8f));

    /// <summary>
    /// The window covers 9 to 281 of the 600, and the texts, 290 and 286 wide and centred 140 right
    /// of the middle, start at about 295. The sparkles at -154 and the countdown at 145 from the
    /// left both sit on the window's centre, 9 + 272 / 2 = 145, so a change of its width must be
    /// followed in these too.
    /// </summary>
    static Node GuessTile() =>
        Shape("FunGuessButton", Surfaces.Card(34, Tone.Magic), WideTileWidth, WideTileHeight).Add(
            Window(Tone.Magic, "guess").Sized(272, WideTileHeight - 27).Pinned(Anchor.TopLeft, 9, -9),
            Label("Text", "Guess the color!", TextStyles.Outlined(36, Tone.Magic), 290, 96).At(140, 38),
            Row("Prize", Picture("Coin", "coin", 46), Word("Text", "GuessPrize", TextStyles.Outlined(25, Tone.Magic)))
                .Spaced(8).Shrinking().Within(286, 56).At(140, -44),
            Sparkles(250, 150).At(-154, 4),
            Group("GuessAvailBadge", Badge("Badge", "", Tone.Danger, 62, "GuessAvailableCounter").Scaled(1.15f).Pulsing(1.14f))
                .At(Anchor.TopRight, -26, -8),
            Countdown("GuessUnavailableIndicator").At(Anchor.BottomLeft, 145, 46))
        .Tappable(_ => Slimer.Instance.OnGuessClick());

    /// <summary>
    /// Gives a shrinking row a parent of fixed size to fit into. At, called afterwards, then places
    /// this room and not the row inside it.
    /// </summary>
    static Node Within(this Node child, float width, float height) => Group("Room", child).Sized(width, height);

    /// <summary>The time until the next guess.</summary>
    public static Node Countdown(string name) =>
        Shape(name, Surfaces.Candy(Tone.Plain), 166, 56).Add(
            Icon("clock", 32).At(Anchor.Left, 32, 2),
            Label("GuessTimer", "", TextStyles.Bold(27) with { Wraps = false }, 100, 44).At(20, 2));
}

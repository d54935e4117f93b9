/*
 * Lays out the controls around the live slime: a column of round buttons at the top right, a name
 * tag above the menu, and a small button for bringing the panel back. The tap handlers call Slimer
 * or SlimeRenamer. The Minimize motions slide the column out and fade the panel, then hide it once
 * both are over.
 */
namespace Blorvane.Scene.Gifts;

/// <summary>A few small candies under the coins, and a name tag over the create button. The rest of the screen is the slime's.</summary>
public static class SocialLayout
{
    /// <summary>
    /// Right is the centre line of the buttons, 52 from the edge. The column is pinned by its own
    /// edge instead, at -52 + 33 + 7 = -12, which brings its buttons into line with
    /// MaximizeSocialButton.
    /// </summary>
    const float Side = 66, Rim = 7, Right = -52, Top = -(InfoBarLayout.Height + 10);
    /// <summary>
    /// LeaveSeconds is both the length of the leaving motions and the delay before Hide, which
    /// would cut them off if it came sooner.
    /// </summary>
    const float TagWidth = 330, TagHeight = 60, LeaveSeconds = 0.25f;

    static Slimer Live => Slimer.Instance;

    public static Node Build() =>
        SafePanel("Social",
            IconButton("MaximizeSocialButton", "down", Tone.Plain, _ => Live.OnSocialPanelShow(), side: 56)
                .At(Anchor.TopRight, Right, Top - 32).Grouped().SpringingIn(after: LeaveSeconds / 2),
            Panel("SocialPanel", Actions().SlidingIn(110, 0), NameTag().SpringingIn()).Grouped()
                .On("Minimize",
                    Move(Vector2.Zero, to: new(120, 0), LeaveSeconds, EaseFunc.BackEaseIn).Of("SocialButtons"),
                    Fade(1, to: 0, LeaveSeconds),
                    Do(panel => panel.Hide()).After(LeaveSeconds)));

    static Node Actions() =>
        Column("SocialButtons",
            IconButton("GiftButton", "gift", Tone.Primary, _ => Live.OnCreateGift(), Side)
                .Add(Badge("NewGiftFeatureBadge", "CardNew", Tone.Sunny, width: 76).At(Anchor.TopLeft, -6, -6).Turned(14).Scaled(0.8f).Pulsing()),
            IconButton("GiftButtonDisabled", "gift", Tone.Muted, _ => Live.OnGiftDisabled(), Side),
            IconButton("RecButton", "share", Tone.Go, _ => TakePicture(), Side).On("Init", Scale(0.8f, to: 1, seconds: 0.3f, EaseFunc.BackEaseOut)),
            IconButton("FunButton", "smile", Tone.Sunny, _ => Live.OnFunShow("Play"), Side),
            IconButton("RecipeButton", "book", Tone.Calm, _ => Live.ShowRecipe(), Side),
            IconButton("DeleteButton", "trash", Tone.Magic, side: Side),
            IconButton("DeleteButtonDisabled", "trash", Tone.Muted, _ => Live.OnDeleteDisabled(), Side))
        .Spaced(8).Padded(new Insets(Rim, Rim, Rim, 2 * Rim)).Backed(Surfaces.Card(Surfaces.Round)).Blocking()
        .Pinned(Anchor.TopRight, Right + Side / 2 + Rim, Top);

    /// <summary>
    /// The recording comes first and sharing second; the other way round, sharing would begin
    /// before the new recording was asked for.
    /// </summary>
    static void TakePicture()
    {
        Live.OnRecord();
        Live.OnShareCanister();
    }

    static Node NameTag()
    {
        var style = TextStyles.Bold(27) with { Wraps = false };
        var words = new Insets(34, 2, 34, 6);
        // The tag's centre sits half its height above the menu, so its lower edge rests on the
        // menu's top. Both labels fill the same area and would overlap, so they are alternatives.
        return Card("RenamePanel", TagWidth, TagHeight,
                Label("SlimeName", "", style).Fill(words),
                Label("SlimeNameIfEmpty", "Name me!", style).Fill(words).Tinted(Palette.SoftInk),
                IconButton("RenameButton", "pencil", Tone.Calm, _ => SlimeRenamer.Instance.OnRenameSlime(), side: 60).At(Anchor.Right))
            .Set<Image>(card => card.Sprite = Surfaces.Card(Surfaces.Round)).At(Anchor.Bottom, y: MenuLayout.Height + TagHeight / 2);
    }
}

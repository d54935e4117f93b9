/*
 * Builds the node tree of the shop screen and the controller that goes with it. Build nests the
 * pages under a tab bar and starts the whole hidden, with the create and quest tiles outside the
 * pages. Controller hands SlimeGallery its headers, rows and footers as loose templates, while the
 * slime row travels in the FastScroller that LongList makes. A tab's tap looks up
 * SlimeGallery.Instance only when it happens, so the buttons can be built before that is set.
 */
using Tab = Blorvane.Game.Collection.SlimeGallery.Group;

namespace Blorvane.Scene.Collection;

/// <summary>The sweet shop: a row of tabs under the info bar, an awning, and six pages side by side.</summary>
public static class GalleryLayout
{
    /// <summary>What the awning covers of the top of every page.</summary>
    public const float AwningHeight = 30;

    /// <summary>
    /// Six tabs share what the two side margins leave. TabGrid is inset by the same margins, so on
    /// a bar of the reference width the sixth tab ends exactly at the right one.
    /// </summary>
    const float BarHeight = 112, BarMargin = 5, TabWidth = (Canvas.ReferenceWidth - 2 * BarMargin) / 6;

    /// <summary>
    /// Header, DeveloperRow and Footer all return a plain Node, so the compiler will not notice if
    /// their order is changed.
    /// </summary>
    public static SlimeGallery Controller() => new(new GalleryTemplates(
        ShelfLayout.Header(), ShelfLayout.DeveloperRow(), ShelfLayout.Footer(),
        CardLayout.Row(), AlbumLayout.Header(), AlbumLayout.OfferHeader(), AlbumLayout.Footer(), AlbumLayout.End(), AlbumLayout.Icons));

    public static Node Build() =>
        Page("SlimeSelectPanel", Tone.Calm,
            Panel("UnderInfoBar",
                Panel("AboveBanner",
                    Panel("Pages", Pages(), SidePanels()).Fill(new Insets(0, BarHeight, 0, 0)),
                    TabBar())
                .With(new ResizeBySafeAreaBottom()))
            .With(new LowerByTransformHeight()),
            ShelfLayout.CreateButton(),
            ShelfLayout.QuestButton())
        .Hidden();

    /// <summary>A long list of recycled rows, whose <see cref="FastScroller"/> is on the child "SlimeGrid".</summary>
    public static Node LongList(string name, Node row) =>
        Scroller(name, Axis.Vertical, Group("SlimeGrid").Across(Anchor.Top, 0).With(new FastScroller(row)));

    /// <summary>A page that is one scrolling column, clear of the awning and of the create button.</summary>
    static Node ColumnPage(Tab tab, params ReadOnlySpan<Node> children) =>
        ScrollList("Tab." + tab, children).Grouped()
            .Set(page => page.Require("Content").Padded(new Insets(20, AwningHeight + 20, 20, ShelfLayout.MenuRoom)));

    static Node Pages()
    {
        // Kept in a variable because the panel is both the child that TabScroller masks and the
        // strip of pages that PagedView is given.
        var pages = Panel("GridItems",
        [
            LongList("GridContainer", ShelfLayout.Row()).Grouped(),
            ColumnPage(Tab.Fun, FunLayout.Tiles()),
            ColumnPage(Tab.Store, StoreLayout.ProductList()),
        ]);
        return Panel("TabScroller", pages).Masked().With(new PagedView(pages));
    }

    static Node SidePanels() => Panel("TabletOverlay", SidePanel("PanelLeft", Anchor.Left), SidePanel("PanelRight", Anchor.Right));

    /// <summary>
    /// Replacing only Y in the two anchors stretches the panel over its parent's full height at one
    /// edge. The pivot lies on that edge too, so any width it is given grows inward.
    /// </summary>
    static Node SidePanel(string name, Vector2 side) =>
        Group(name).Backed(ShopSurfaces.Pillar).Blocking()
            .Set(panel => (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (side with { Y = 0 }, side with { Y = 1 }, side));

    /// <summary>
    /// The awning hangs its whole height below the bar, over the first 30 units of the pages, which
    /// is why ColumnPage pads its top by AwningHeight + 20 = 50. Highlight comes before the buttons
    /// and HighlightOverlay after them, so one lies behind the pictures and the other in front.
    /// </summary>
    static Node TabBar() =>
        Group("TabBar",
            Group("Awning").Across(Anchor.Bottom, AwningHeight, y: -AwningHeight).Backed(ShopSurfaces.Awning),
            Wash("Counter", Palette.Cream),
            Panel("TabGrid",
                Shape("Highlight", Surfaces.Card(24, ShopSurfaces.Butter), TabWidth, BarHeight - 12).Pinned(Anchor.Left, 0, -1),
                TabButton(Tab.User, "tabs/mine", "TabMine"),
                TabButton(Tab.Album, "tabs/album", "TabAlbum"),
                TabButton(Tab.Quest, "tabs/quest", "TabQuest"),
                TabButton(Tab.Fun, "tabs/fun", "TabFun"),
                TabButton(Tab.Premade, "tabs/premade", "TabPremade"),
                TabButton(Tab.Store, "tabs/store", "TabStore"),
                Group("HighlightOverlay", Sparkles(TabWidth - 24, 50).At(0, 22)).Sized(TabWidth, BarHeight).Pinned(Anchor.Left))
            .Fill(new Insets(BarMargin, 0)).With(new GalleryBar()))
        .Across(Anchor.Top, BarHeight).Blocking();

    /// <summary>
    /// The place comes from the enum's number: tab 2 stands at 2 * TabWidth. Reordering Group
    /// therefore moves the buttons, whatever their order in TabBar.
    /// </summary>
    static Node TabButton(Tab tab, string art, string phrase) =>
        Group("Toggle-" + tab,
            Picture("Picture", art, 62).At(0, 14),
            Label("Text", phrase, TextStyles.Bold(18) with { Wraps = false }, TabWidth - 14, 28).At(0, -31),
            Group("FingerPos").At(14, -26))
        .Sized(TabWidth, BarHeight).Pinned(Anchor.Left, (int)tab * TabWidth)
        .On("isOn",
            Scale(0.8f, to: 1.14f, seconds: 0.5f, EaseFunc.ElasticEaseOut).Of("Picture"),
            Turn(-12, to: 0, seconds: 0.6f, EaseFunc.ElasticEaseOut).Of("Picture"))
        .Tappable(button => SlimeGallery.Instance.OnChangeSelectionTab(button.Node));
}

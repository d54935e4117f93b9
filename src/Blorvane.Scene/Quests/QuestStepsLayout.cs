/*
 * Assembles the panels for the quest's questions, followed by the node from StirLayout. Step makes
 * the three plain questions, while ColorPanel adapts a panel from DecoColorLayout. A tap calls the
 * matching static handler on Quest; no order or result is decided here.
 */
using static Blorvane.Scene.Creation.OptionsLayout;
using static Blorvane.Scene.Quests.QuestLayout;

namespace Blorvane.Scene.Quests;

/// <summary>The questions, each with its few options on the tray, and the stir that follows an answer.</summary>
static class QuestStepsLayout
{
    const float SpaceForTwo = 50;

    static readonly Tone Flavour = Tone.Magic;

    public static Node Build() =>
        Panel("Steps",
            Step("QuestProtoPanel", "Which slime was it?", "ProtosScrollRect",
                PictureButton("QuestProtoButtonBase", button => Quest.OnQuestProto(button))),
            Step("QuestColorPanel", "Which color was it?", "ColorScrollRect",
                ColorButton("QuestProtoColorButtonBase", button => Quest.OnQuestColor(button))),
            Step("QuestChildrenPanel", "Find decoration {DECO_NUMBER}", "ChildrenScrollRect",
                PictureButton("QuestDecoButtonBase", button => Quest.OnQuestChildren(button))),
            ColorPanel(),
            StirLayout.Build());

    /// <summary>
    /// The heading is made empty because Ask supplies its phrase and place. The panel starts
    /// hidden, so something has to show it when its question comes up.
    /// </summary>
    static Node Step(string name, string question, string strip, Node template) =>
        Panel(name, Ask(Heading("Title", ""), question), PeekingTiko(), Tray(Flavour, OptionStrip(strip, template, SpaceForTwo))).Hidden();

    static Node ColorPanel()
    {
        var panel = DecoColorLayout.Build("QuestChildrenColorPanel", "QuestDecoColorButtonBase", Flavour,
            button => Quest.OnChangeChildColor(button), () => Quest.OnQuestChildColorDone(), () => Quest.OnQuestChildrenColorClose());
        Ask(panel.Require("TitleChoose"), "Which colors were they?");
        Ask(panel.Require("TitleNoChoose"), "Is this the one?");
        // The last child is the Tiko just added; sent to the back, it no longer covers the panel's
        // earlier children.
        panel.Add(PeekingTiko()).Children[^1].SendToBack();
        return panel.Set<DecoPreview>(preview => (preview.SmallestChildScale, preview.SmallestScale) = (1, 0.4f));
    }

    /// <summary>A question leaves the right corner to the tip's jar.</summary>
    static Node Ask(Node heading, string phrase) => heading.Sized(372, 92).At(Anchor.Top, -32, -54).Set<Text>(text => text.Phrase = phrase);

    /// <summary>
    /// The slide starts with Tiko's centre 86 units below the parent's bottom edge: (TrayHeight +
    /// 44) - (TrayHeight + 130). It ends at the resting place.
    /// </summary>
    static Node PeekingTiko() =>
        Tiko("happy", 170).At(Anchor.BottomLeft, 84, TrayHeight + 44)
            .WhenShown(Move(new(0, -TrayHeight - 130), to: Vector2.Zero, seconds: 0.55f, EaseFunc.CubicEaseOut).After(0.15f));
}

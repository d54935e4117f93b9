/*
 * Exercises the developer panel through its fields and buttons, and the colour graph and colour
 * list parser directly. The constructor sets the panel's debug option before the game starts, so
 * that Tools finds an instance.
 */
namespace Blorvane.Tests.App;

public class DebugPanelTests : SceneTest
{
    public DebugPanelTests()
    {
        Slimer.SetDebugOption((int)DebugOption.Panel);
        StartAsRegular();
    }

    static DebugPanel Tools => DebugPanel.Instance!;

    [Fact]
    public void AlertsAddUpAndShowThePanel()
    {
        // Hidden first, so that the alert itself has to bring the panel back.
        DebugPanel.Show(false);

        DebugPanel.ShowDevAlert("A");
        DebugPanel.ShowDevAlert("B");

        Assert.True(IsShown("DebugAlert"));
        Assert.Equal("ALERT: A, B", Stage.Require("DebugAlert").GetInChildren<Text>()!.Value);
    }

    /// <summary>
    /// The field counts levels from 1 and the preference from 0: 999 is cut to 30 and stored as 29.
    /// Text that is no number becomes level 1.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("many", 1)]
    [InlineData("7", 7)]
    [InlineData("999", 30)]
    public void TheQuestLevelStaysAmongTheLevels(string typed, int level)
    {
        var field = Tools.Node.Require<InputField>("QuestLevelInput");
        field.Value = typed;

        Tools.SetLevel();

        Assert.Equal((level - 1, $"{level}"), (Prefs.GetInt("QuestCurrentLevel", -1), field.Value));
    }

    [Fact]
    public void TheLanguageButtonVisitsEveryLanguageAndComesBack()
    {
        // Select is lazy: the button is pressed while ToArray walks the codes, once for each
        // language.
        var visited = Loc.Codes.Select(_ =>
        {
            Tools.ChangeLanguage();
            return Loc.Language;
        });

        Assert.Equal([.. Loc.Codes.Keys.Skip(1), Loc.English], visited.ToArray());
    }

    [Fact]
    public void SkippingAndTheChosenHapticEndWithThePanel()
    {
        Tools.Node.Require<Button>(nameof(HapticType.HeavyImpact)).Click();
        Tools.Node.Require<IPressHandler>("SkipButton").Press(null!);
        RunFrames(3);
        Assert.Equal((true, HapticType.HeavyImpact), (GameUtils.isEditorLeftShiftDown, DebugPanel.ForcedHaptic));

        DebugPanel.Show(false);

        Assert.Equal((false, HapticType.None), (GameUtils.isEditorLeftShift, DebugPanel.ForcedHaptic));
    }

    /// <summary>
    /// Each axis runs from -5 for 0 to 8 for 1. Red has lightness 0.5 in HSL, so z is -5 + 13 * 0.5
    /// = 1.5.
    /// </summary>
    [Theory]
    [InlineData(ColorGraph.Type.RGB, 8, -5, -5)]
    [InlineData(ColorGraph.Type.HSV, -5, 8, 8)]
    [InlineData(ColorGraph.Type.HSL, -5, 8, 1.5)]
    public void RedHasItsPlaceInEachColourSpace(ColorGraph.Type type, float x, float y, float z) =>
        Assert.InRange(Vector3.Distance(new(x, y, z), new ColorGraph { type = type }.GetPosByColor(new(1, 0, 0))), 0, 0.001f);

    /// <summary>
    /// The name loses its space and is used up by the first colour, so the next one is Unknown. An
    /// entry without channels gives no colour, and both kinds of line ending are read.
    /// </summary>
    [Fact]
    public void ANameInAColourListServesOneColour() => Assert.Equal(
        [("HotPink", new Color(1, 0.5f, 0.75f)), ("Unknown", new Color(0, 0, 1))],
        ColorList.Parse("  - m_Name: Hot Pink\r\n    m_Color: {r: 1, g: 0.5, b: .75, a: 1}\n    m_Color: {r: 0, g: 0, b: 1}\nm_Color: {}"));
}

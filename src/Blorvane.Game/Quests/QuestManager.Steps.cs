namespace Blorvane.Game.Quests;

// The questions of the base slime and its colour, and what all questions share: a few options, and then a stir.
public sealed partial class QuestManager
{
    const float StirSeconds = 10, FastStirSeconds = 1, NoColorPause = 0.5f;

    StirPanel stirPanel = null!;
    Routine? stir;
    float StirDurationFactor = 1;

    /// <summary>The level offers no choice of base slime, so that it pours by itself.</summary>
    bool fastStir;

    public void OnQuestProto(CreateElementButton button)
    {
        userAnswers.protoAnswer = button.Proto.name;
        StirProto(button.Proto, skipStir: false);
    }

    public void OnQuestColor(CreateElementButton button)
    {
        userAnswers.protoColorAnswer = button.Color.name;
        SetState(State.ColorStir);
        var colorStir = new ColourStir(stirPanel, () => IsActive) { HintsDuringDrop = true };
        var steps = button.Color.IsNone()
            ? CreateColorNoneCR()
            : colorStir.CreateColorWithAnimation(button.Color.color, StirDurationFactor * StirSeconds);
        StartStir(steps, then: ShowDecoSelection);
    }

    static IEnumerable<Wait> CreateColorNoneCR()
    {
        for (float start = Time.Now; Time.Now - start < NoColorPause && !GameUtils.isEditorLeftShift;) yield return Wait.NextFrame;
    }

    static void ShowOnly(Node panel, QuestPart question)
    {
        foreach (var button in panel.AllInChildren<CreateElementButton>())
            button.Node.SetActive(question.Options.Contains(button.createElement.name));
    }

    /// <summary>The first quest of a run builds a button for every element; each question then shows a few of them.</summary>
    void PopulateAllButtons()
    {
        var catalogue = CreateData.Instance;
        CreateElementButton.PopulateButtons(MainPanel, "QuestProtoButtonBase", catalogue.protos);
        CreateElementButton.PopulateButtons(MainPanel, "QuestProtoColorButtonBase", catalogue.protoColors);
        CreateElementButton.PopulateButtons(MainPanel, "QuestDecoButtonBase", catalogue.decos);
        CreateElementButton.PopulateButtons(MainPanel, "QuestDecoColorButtonBase", catalogue.decoColors);
    }

    void ShowProtoSelection()
    {
        if (currentLevelData.HasProtoOptions) Ask(currentLevelData.Proto, State.ProtoSelect, "ProtosScrollRect");
        else StirProto(CreateData.Instance.allProtos[currentLevelData.protoAnswer], skipStir: true);
    }

    void ShowProtoColorsSelection()
    {
        if (currentLevelData.HasProtoColorOptions) Ask(currentLevelData.ProtoColor, State.ColorSelect, "ColorScrollRect");
        else ShowDecoSelection();
    }

    void Ask(QuestPart question, State step, string stripName)
    {
        var strip = MainPanel.Require<QuestHorizontalList>(stripName);
        ShowOnly(strip.Node, question);
        SetState(step);
        strip.FixList();
        if (IsTutorial) ShowOnboarding();
    }

    /// <summary>Where no colour is asked, the slime is poured in the target's colour.</summary>
    void StirProto(CreateElementProto proto, bool skipStir)
    {
        fastStir = skipStir;
        SetState(State.ProtoStir);
        var color = currentLevelData.HasProtoColorOptions ? proto.color : TargetColorOf(proto);
        float duration = skipStir ? FastStirSeconds : StirDurationFactor * StirSeconds;
        var pour = new PourStir(stirPanel, () => IsActive);
        StartStir(pour.CreateProtoWithAnimation(proto, color, duration, skipStir), then: ShowProtoColorsSelection);
    }

    /// <summary>
    /// A quest that ends stops its stir there and then, and what was to follow never runs. Nor does it after a stir that gave up,
    /// because a slime could not be read and the player is being taken back to play: the level is not scored.
    /// </summary>
    void StartStir(IEnumerable<Wait> steps, Action then)
    {
        stir = StartRoutine(StirCR());

        IEnumerable<Wait> StirCR()
        {
            yield return Wait.For(steps);
            if (!slimer.isChangeInProgress) then();
        }
    }
}

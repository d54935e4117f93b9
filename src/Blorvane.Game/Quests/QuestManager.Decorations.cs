/*
 * Takes the player through a level's decorations, at most two, and stirs each into the slime.
 * ShowDecoSelection asks, OnQuestChildren stores the choice and either opens the colour panel or
 * goes straight on to OnQuestChildColorDone, which starts the stir; AfterDecoStir then moves to
 * the second decoration or to the summary. The index slimer.currentDecoIndex, read as DecoSlot,
 * picks both the question and the answer field, so it must stay put from the choice until the stir
 * is over.
 */
namespace Blorvane.Game.Quests;

// The questions of the two decorations and their colours.
public sealed partial class QuestManager
{
    const int SprinkleFrames = 300;

    /// <summary>Which of the two decorations is being chosen.</summary>
    int DecoSlot => slimer.currentDecoIndex;

    DecoPreview ColorPreview => QuestChildrenColorPanel.Require<DecoPreview>();

    public void OnQuestChildren(CreateElementButton button)
    {
        userAnswers.SetDecoAnswer(DecoSlot, button.Deco.name);
        if (!button.Deco.IsNone())
        {
            if (!slimer.TryGetSlimeData(button.Deco.name, out var record)) return;
            record.ApplyChildrenTemp(slimer);
        }
        // Without materials there is nothing to colour, so the colour panel is passed over.
        if (slimer.CurDeco is { childMaterials.Length: > 0 } pieces) ShowColorPanel(button.Deco, pieces);
        else OnQuestChildColorDone();
    }

    /// <summary>A colour that is being pointed at needs no confirming.</summary>
    public void OnChangeChildColor(CreateElementButton colorButton)
    {
        ColorPreview.Select(colorButton);
        userAnswers.SetDecoColorAnswer(DecoSlot, colorButton.DecoColor.name);
        if (QuestOnboardPanelOverlay.ActiveSelf) OnQuestChildColorDone();
        else ColorPreview.ChangeChildColorGrad(colorButton.DecoColor);
    }

    public void OnQuestChildColorDone()
    {
        SetState(State.ChildrenStir);
        var deco = CreateData.Instance.allDecos[userAnswers.Deco(DecoSlot).Answer];
        bool autoColor = false;
        // For no decoration, or a colour answer that the catalogue does not know, nothing enters
        // the recipe and autoColor stays false, but the stir still runs.
        if (!deco.IsNone() && CreateData.Instance.allDecoColors.TryGetValue(userAnswers.DecoColor(DecoSlot).Answer, out var colors))
        {
            autoColor = DecoColours.ApplySet(slimer.CurDeco, deco, colors);
            AddToRecipe(deco, colors);
        }
        // A factor of 0.5 gives 150 frames; the cast drops any fraction.
        int frames = (int)(StirDurationFactor * SprinkleFrames);
        var sprinkling = new DecoStir(stirPanel, () => IsActive);
        StartStir(sprinkling.CreateChildObjectsWithAnimation(deco.name, frames, autoColor, deco.childOverrideSound), then: AfterDecoStir);
    }

    /// <summary>Back to the list of decorations.</summary>
    public void OnQuestChildrenColorClose()
    {
        // The last decoration is taken off again, as the player is back to choosing it. The count
        // is checked because RemoveAt(-1) would throw on an empty list.
        if (slimer.decoData.Count > 0) slimer.decoData.RemoveAt(slimer.decoData.Count - 1);
        SetColorPanel(false);
        if (IsTutorial) StartPointing(asElementHint: false);
        SetHintIfNeeded();
    }

    void ShowDecoSelection()
    {
        var question = currentLevelData.Deco(DecoSlot);
        Loc.SetToken("DECO_NUMBER", currentLevelData.HasDecoOptions2 ? $"#{DecoSlot + 1}" : "");
        // A first decoration that is not asked leads to the summary at once, so the second is not
        // reached even if it has options.
        if (question.IsAsked) Ask(question, State.ChildrenSelect, "ChildrenScrollRect");
        else ShowSummary();
    }

    void ShowColorPanel(CreateElementDeco deco, DecoElement pieces)
    {
        var (panel, question) = (QuestChildrenColorPanel, currentLevelData.DecoColor(DecoSlot));
        List<CreateElementButton> buttons = [.. panel.AllInChildren<CreateElementButton>()];
        // The first button found in the panel stands for the decoration's own colours, so the
        // panel must hold at least one and keep that one in front.
        var (strip, ownColors) = (panel.Require<QuestHorizontalList>("ChildColorScollRect"), buttons[0]);
        bool hasChoice = question.IsAsked && !deco.childSingleColor;
        ShowOnly(panel, question);
        strip.Node.SetActive(hasChoice);
        panel.Require("TitleChoose").SetActive(hasChoice);
        panel.Require("TitleNoChoose").SetActive(!hasChoice);
        ColorPreview.Show(deco, pieces, ownColors);

        SetColorPanel(true);
        HideElementHint();
        // Selecting from code stores a colour answer even when the player has no choice. With a
        // choice it is the first button that is active after ShowOnly; for an asked but
        // single-coloured decoration, its own colours; for an unasked colour, the level's answer,
        // or the own colours if no button bears that name.
        OnChangeChildColor(
            hasChoice ? buttons.First(button => button.Node.ActiveSelf)
            : question.IsAsked ? ownColors
            : buttons.Find(button => button.DecoColor.name == question.Answer) ?? ownColors);
        HideHintButton();
        SetHintIfNeeded();
        strip.FixList();
    }

    /// <summary>The colours take the place of the decorations on the tray.</summary>
    void SetColorPanel(bool isShown)
    {
        QuestChildrenColorPanel.SetActive(isShown);
        MainPanel.Require("QuestChildrenPanel").SetActive(!isShown);
    }

    void AddToRecipe(CreateElementDeco deco, CreateElementDecoColor colors)
    {
        // The four lists grow together, the letters by an empty text, so that the entries of one
        // decoration stay in step.
        recipeData.decos.Add(deco.name);
        recipeData.decoColors.Add(colors.name);
        recipeData.decoColorsReal.Add(colors.Hex);
        recipeData.decoLetters.Add("");
    }

    /// <summary>With "None" for the first decoration there is no second.</summary>
    void AfterDecoStir()
    {
        if (slimer.CurDeco is null || DecoSlot > 0)
        {
            ShowSummary();
            return;
        }
        // Raised before the next question is shown, because ShowDecoSelection reads the slot from
        // it.
        slimer.currentDecoIndex++;
        ShowDecoSelection();
    }
}

/*
 * Takes the player from a picked decoration to one mixed into the slime. OnCreateChildren applies
 * the pick and opens the colour panel if there are materials to colour, or else goes straight to
 * OnCreateChildColorDone. That method settles colours and letters, records the recipe and starts
 * the stir, after which AfterDecoration offers another decoration or moves on to the label. The
 * recipe's four decoration lists and beforeDecorations grow together here, and
 * RemoveLastDecoration shortens them together.
 */
namespace Blorvane.Game.Creation;

// Choosing a decoration with its colours or letters, stirring it in, and taking it out again.
public sealed partial class SlimeCreator
{
    const float DecoStirFrames = 300;

    /// <summary>A decoration slows the slime and changes its sounds. One entry for each decoration of the recipe, for the undo.</summary>
    readonly Stack<(float Speed, AudioSourceData Move, AudioSourceData Start, AudioSourceData Stop)> beforeDecorations = [];

    LetterPicker letters = null!;
    CreateElementDeco? selectedDecoElement;
    /// <summary>
    /// Null until a colour button is accepted for the decoration. While it is null no set is
    /// applied, and Default is what the recipe records.
    /// </summary>
    CreateElementDecoColor? selectedDecoColor;

    public bool InLettersDeco => selectedDecoElement?.name == CreateElementDeco.LettersName;

    DecoPreview Preview => CreateChildrenColorPanel.Require<DecoPreview>();

    public void OnCreateChildren(CreateElementButton button)
    {
        if (state != State.ChildrenSelect || !CreationButtons.HandleElementClick(button)) return;
        (selectedDecoElement, selectedDecoColor) = (button.Deco, null);
        // The card with NONE_LABEL adds nothing, so no slime data is looked up for it. For the
        // others, a failed read leaves the state at ChildrenSelect.
        if (button.Deco.buttonLabel != CreateElementButton.NONE_LABEL)
        {
            if (!slimer.TryGetSlimeData(button.Deco.name, out var record)) return;
            record.ApplyChildrenTemp(slimer);
        }
        if (slimer.CurDeco is { childMaterials.Length: > 0 } deco) OfferColours(button.Deco, deco);
        else OnCreateChildColorDone();
    }

    public void OnChangeChildColor(CreateElementButton colorButton)
    {
        if (!CreationButtons.HandleElementClick(colorButton)) return;
        selectedDecoColor = colorButton.DecoColor;
        Preview.Select(colorButton);
        Preview.ChangeChildColorGrad(selectedDecoColor);
    }

    public void ShowLetterInput() => letters.ShowLetterInput();

    public void OnLettersChange(bool ended) => letters.OnLettersChange(ended);

    public void OnCancelChildColor()
    {
        // The decoration went onto the slime when it was picked, so backing out takes it off
        // again. The recipe has no entry for it yet.
        if (slimer.CurDeco is not null) GameUtils.RemoveLast(slimer.decoData);
        ShowOnlyPanel(CreateChildrenPanel);
    }

    public void OnCreateChildColorDone()
    {
        if (state != State.ChildrenSelect || selectedDecoElement is not { } element) return;
        // Changing the state first makes a second call return at the check above, so a decoration
        // is not recorded twice.
        SetState(State.ChildrenStir);
        bool autoColor = selectedDecoColor is not null && DecoColours.ApplySet(slimer.CurDeco, element, selectedDecoColor);
        if (InLettersDeco) UseLetters();

        // An empty name stands for no decoration: the stir still runs, but nothing is recorded.
        string createChild = element.buttonLabel == CreateElementButton.NONE_LABEL ? "" : element.name;
        if (createChild != "") RecordDecoration(createChild);
        int frames = (int)(StirDurationFactor * DecoStirFrames);
        var stir = new DecoStir(stirPanel, () => IsActive)
            .CreateChildObjectsWithAnimation(createChild, frames, autoColor, element.childOverrideSound);
        StartRoutine(StirThen(stir, AfterDecoration));
    }

    void OfferColours(CreateElementDeco element, DecoElement deco)
    {
        var panel = CreateChildrenColorPanel;
        panel.Require("ChildColorScollRect").SetActive(!element.childSingleColor);
        panel.Require("TitleChoose").SetActive(!InLettersDeco && !element.childSingleColor);
        panel.Require("TitleNoChoose").SetActive(!InLettersDeco && element.childSingleColor);
        panel.Require("TitleLetterChoose").SetActive(InLettersDeco);
        panel.Require("Preview").SetActive(!InLettersDeco);
        letters.Show(InLettersDeco);

        var ownColours = panel.Require<CreateElementButton>("CreateDecoColorButton-Default");
        Preview.Show(element, deco, ownColours);

        // The list is only put out of sight, so that going back finds it where the player left it.
        CreateChildrenPanel.Require<CanvasGroup>().Enable(false);
        panel.Show();
        // Preview.Show has to come first, as it paints this button with the decoration's own
        // colours. Choosing it like a click then fades the unseen pieces in to them.
        OnChangeChildColor(ownColours);
        StartRoutine(buttons.ScrollToElement(isOnboarding));
    }

    void UseLetters()
    {
        string typed = slimer.CurDeco!.letters = letters.recipeDecoLetters;
        Slimer.AnalyticsEvent("LettersDeco", new() { ["letters"] = typed, ["decoIndex"] = $"{slimer.currentDecoIndex}" });
    }

    /// <summary>
    /// Adds one entry to each list and one to the stack, so that an index means the same decoration
    /// in all four lists.
    /// </summary>
    void RecordDecoration(string name)
    {
        var set = selectedDecoColor ?? CreateData.Instance.allDecoColors["Default"];
        recipeData.decos.Add(name);
        recipeData.decoColors.Add(set.name);
        recipeData.decoColorsReal.Add(set.Hex);
        recipeData.decoLetters.Add(letters.recipeDecoLetters);
        beforeDecorations.Push((slimer.physicsSpeed, new(slimer.audioSlimeMove), new(slimer.audioSlimeStart), new(slimer.audioSlimeStop)));
    }

    void AfterDecoration()
    {
        // With a MAX_DECOS of 2, index 0 moves to 1 and offers a second choice, while index 1 goes
        // on to the label. So does a null CurDeco.
        if (slimer.CurDeco is not null && slimer.currentDecoIndex < MAX_DECOS - 1)
        {
            slimer.currentDecoIndex++;
            SetState(State.ChildrenSelect);
        }
        else
        {
            ShowLabelSelection();
        }
    }

    void RemoveLastDecoration()
    {
        GameUtils.RemoveLast(slimer.decoData);
        slimer.CreateAllChildObjects();
        // The index returns to the slot just emptied: of two decorations one stays, and the index
        // becomes 1.
        slimer.currentDecoIndex = slimer.decoData.Count;
        if (!beforeDecorations.TryPop(out var before)) return;

        foreach (var list in (List<string>[])[recipeData.decos, recipeData.decoColors, recipeData.decoColorsReal, recipeData.decoLetters])
            GameUtils.RemoveLast(list);
        slimer.physicsSpeed = before.Speed;
        before.Move.Apply(slimer.audioSlimeMove);
        before.Start.Apply(slimer.audioSlimeStart);
        before.Stop.Apply(slimer.audioSlimeStop);
    }
}

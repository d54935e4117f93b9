using System.Globalization;

namespace Blorvane.Game.Creation;

/// <summary>The three beads of the letters decoration, which show what the player types.</summary>
sealed class LetterPicker
{
    const string FirstLetters = "ABC";

    readonly Node LettersPreview;
    readonly InputField LetterInput;
    readonly int maxLetterInputCharLimit;

    public LetterPicker(Node preview)
    {
        (LettersPreview, LetterInput) = (preview, preview.Require<InputField>("LetterInput"));

        // The field's own limit would count the emojis that are about to be dropped.
        (maxLetterInputCharLimit, LetterInput.CharacterLimit) = (LetterInput.CharacterLimit, 0);
    }

    /// <summary>The letters last set in this run, in the order in which they are seen.</summary>
    public string recipeDecoLetters { get; private set; } = "";

    public void Show(bool isShown)
    {
        LettersPreview.SetActive(isShown);
        if (isShown) SetLetterText(FirstLetters);
    }

    public void ShowLetterInput()
    {
        LetterInput.Value = "";
        SetLetterText("");
        LettersPreview.Require<Animator>("LetterIcons").SetTrigger("Idle");
        LettersPreview.Require("LetterLabel").Hide();
        LetterInput.Focus();
    }

    public void OnLettersChange(bool ended)
    {
        string typed = ended && LetterInput.Value == "" ? FirstLetters : GameUtils.RemoveEmojis(LetterInput.Value);
        LetterInput.Value = GameUtils.CutToLength(typed, maxLetterInputCharLimit);
        SetLetterText(LetterInput.Value);
        if (ended) LettersPreview.Require("LetterLabel").Show();
    }

    /// <summary>The beads and the pieces show one character each, so they take the letters in the order in which they are seen.</summary>
    void SetLetterText(string letters)
    {
        var text = new StringInfo(recipeDecoLetters = VisualOrder.Of(letters));
        for (int i = 0; i < CreateElementButton.Layers; i++)
            LettersPreview.Require<Text>("Letter" + i).Value = i < text.LengthInTextElements ? text.SubstringByTextElements(i, 1) : "";
    }
}

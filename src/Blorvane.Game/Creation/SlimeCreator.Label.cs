/*
 * Ends the steps with a picture, a name and the reward. ShowLabelSelection takes the picture of
 * the finished slime and opens the naming step, the two change handlers carry the typed name to
 * the field and to slimer.displayLabel, and OnCreateLabelComplete swaps to the done panel and
 * pays. FindLabelParts has to come before all of this, as it finds the panels and the length
 * limit.
 */
namespace Blorvane.Game.Creation;

// The slime gets its name, goes into its jar, and pays its coins.
public sealed partial class SlimeCreator
{
    const int IconSize = 256;
    const float DoneHintDelay = 3;

    InputField LabelInput = null!;
    Text DisplayText = null!;
    Node CreateDonePanel = null!;
    Texture? slimeIcon;
    int maxLabelInputCharLimit;

    /// <summary>
    /// Emojis go before the cut, so they use up none of the limit: with a limit of 4, three
    /// letters, an emoji and two letters give four letters.
    /// </summary>
    public static string NormalizeLabelText(string? label) =>
        GameUtils.CutToLength(GameUtils.RemoveEmojis(label), Instance.maxLabelInputCharLimit);

    /// <summary>While the player types.</summary>
    public void OnChangeLabelText(string label)
    {
        LabelInput.Value = label = NormalizeLabelText(label);
        DisplayText.Value = "";
        // A label of spaces counts as empty, so exactly one of the two buttons shows.
        CreateLabelPanel.Require("CreateLabelOkButton").SetActive(label.Trim() != "");
        CreateLabelPanel.Require("CreateLabelSkipButton").SetActive(label.Trim() == "");
    }

    /// <summary>When the typing has ended.</summary>
    public void OnChangeCreateLabel(string label) => DisplayText.Value = slimer.displayLabel = NormalizeLabelText(label).Trim();

    public void OnCreateLabelComplete()
    {
        // Hiding the panel below makes a repeated call stop here, so the coins are not paid again.
        if (!CreateLabelPanel.ActiveSelf) return;
        CreateLabelPanel.Hide();
        closeButtons.ForEach(button => button.Hide());
        CreateDonePanel.Show();
        if (isOnboarding) FingerPanel.Instance.Point(CreateDonePanel.Require("CreateDoneButton"), DoneHintDelay, down: true);

        var holder = CreateDonePanel.Require<CanisterHolder>("CreateDoneCanisterHolder");
        holder.Set(slimeIcon, slimer.displayLabel.Trim(), slimer.canisterID).Play(Canister.AnimType.PopAndBurst);
        Economics.Instance.InfoPanelShow(true, false, false, true);
        Economics.Instance.CreateCreditAward();
        Layout.Rebuild(CreateDonePanel);
        CoinCollector.Instance.Fly(holder.Node, Economics.Instance.CreditsCreate);
    }

    /// <summary>
    /// Meant for a single run: a second would read back the 0 that the first wrote as the limit.
    /// </summary>
    void FindLabelParts()
    {
        (CreateLabelPanel, CreateDonePanel) = (MainPanel.Require("CreateLabelPanel"), MainPanel.Require("CreateDonePanel"));
        (LabelInput, DisplayText) = (CreateLabelPanel.Require<InputField>("LabelInput"), CreateLabelPanel.Require<Text>("DisplayText"));

        // The field's own limit would count the emojis that are about to be dropped.
        (maxLabelInputCharLimit, LabelInput.CharacterLimit) = (LabelInput.CharacterLimit, 0);
    }

    void ResetLabel()
    {
        CreateDonePanel.Hide();
        OnChangeLabelText("");
    }

    void ShowLabelSelection()
    {
        // Out of the bowl first, so that its shadow is not in the picture.
        slimer.Bowl.Hide();
        slimer.SetViewMode(Slimer.SlimeViewMode.FullScreen);
        slimeIcon = slimer.RenderSlimeIcon(IconSize);
        CreateLabelPanel.Require<CanisterHolder>("CreateLabelCanisterHolder")
            .Set(slimeIcon, "", slimer.canisterID).Play(Canister.AnimType.Fall);
        SetState(State.LabelSelect);
        slimer.displayLabel = "";
        if (!isOnboarding) return;
        // Going through both handlers gives the field, the shown text and displayLabel the same
        // name.
        OnChangeLabelText(Loc.Get("My First Slime"));
        OnChangeCreateLabel(LabelInput.Value);
    }
}

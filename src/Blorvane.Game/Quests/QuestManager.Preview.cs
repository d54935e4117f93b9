/*
 * Builds the target slime for the player to look at, then swaps it for the default slime in the
 * bowl. ShowChallenge enters the preview and PreviewAnswer assembles the target from the level's
 * answers. OnPreviewPlay takes the energy and starts the flash of tipSnapshot, and
 * OnPreviewPlayFinish makes the exchange behind it and goes on to the first question. The picture
 * taken there, levelSlimeIcon, serves the tip and later the summary.
 */
namespace Blorvane.Game.Quests;

// The target slime, to be looked at and poked, and the switch from it to the empty bowl.
public sealed partial class QuestManager
{
    const int LevelIconSize = 512;
    const float FlashDelay = 0.2f;

    static readonly Vector3 BehindTheBowl = new(0, 0, 40);

    Animator PlayButtonPanel = null!;
    QuestTipSnapshot tipSnapshot = null!;
    Texture? levelSlimeIcon;
    SlimeRecipeData recipeData = new();

    /// <summary>The player has touched the target slime.</summary>
    bool previewPlayed;

    string LevelTitle => Loc.Get(currentLevelData.levelName, currentLevelData.levelName);

    public void ShowChallenge()
    {
        SetState(State.Preview);
        tipSnapshot.Hide();
        slimer.SetFrameRate(isGUIMode: false);
        slimer.EnableSlimeGraphics();
        PreviewAnswer();
        MainPanel.Require<Text>("LevelPreviewName").Value = LevelTitle;
        QuestNoEnergyPanel.Hide();
        ShowEnergyCost();
    }

    public void OnPreviewPlay()
    {
        // A second tap before the flash has covered the button must not pay again.
        if (tipSnapshot.state != QuestTipSnapshot.State.Off) return;
        // Energy is paid here, when play begins, and not when the preview opens. A refusal leaves
        // the flash off, so the player can tap again after getting more.
        if (!Economics.Instance.EnergyBuyQuest())
        {
            NoEnergyPanelShow();
            return;
        }
        MainPanel.Require<Animator>("PreviewTitle").SetTrigger("Disappear");
        PlayButtonPanel.SetTrigger("Disappear");
        tipSnapshot.Show(FlashDelay);
    }

    /// <summary>Runs while the flash has the screen all white.</summary>
    public void OnPreviewPlayFinish()
    {
        // The picture must be taken before TryChangeSlime below, while the target is still the
        // slime on show.
        levelSlimeIcon = slimer.RenderSlimeIcon(LevelIconSize);
        foreach (string slot in (string[])["TipSlime", "TipButtonSlime", "TipSnapshotSlime"])
            MainPanel.Require<CanisterHolder>(slot).Set(levelSlimeIcon, LevelTitle, currentLevelData.canisterID);

        slimer.Bowl.Show();
        Node.Position = BehindTheBowl;
        slimer.SetViewMode(Slimer.SlimeViewMode.QuestBowl);
        slimer.MainCamera.Node.Position = SelectionCameraPos;
        // If the default slime cannot be loaded, no question is asked.
        if (slimer.TryChangeSlime(Slimer.DEFAULT_SLIME_NAME)) ShowProtoSelection();
    }

    void FindPreview()
    {
        QuestSplash = MainPanel.Require<CanvasGroup>("QuestSplash");
        PlayButtonPanel = MainPanel.Require<Animator>("PlayButtonPanel");
        tipSnapshot = MainPanel.Require<QuestTipSnapshot>("QuestTipSnapshot");
    }

    void UpdatePreview()
    {
        if (inSplash) UpdateSplash();
        // One touch is enough: the flag stays set until PreviewAnswer builds the next target, and
        // is then reported with the result or the cancellation.
        previewPlayed |= slimer.IsFingerTouching;
    }

    void PreviewAnswer()
    {
        var level = currentLevelData;
        previewPlayed = false;
        // Only the base slime and its colour are noted here. SaveQuestSlime hands this recipe to
        // the slimer after a win.
        recipeData = new SlimeRecipeData { proto = level.protoAnswer, color = level.protoColorAnswer };
        slimer.SetViewMode(Slimer.SlimeViewMode.FullScreen);
        if (!slimer.TryChangeSlime(level.protoAnswer)) return;
        slimer.ChangeSlimeColor(TargetColorOf(CreateData.Instance.allProtos[level.protoAnswer]));
        // The second decoration is tried only if the first succeeded, and the child objects are
        // created only if both did. A slot with nothing to add counts as a success.
        if (AddTargetDeco(0) && AddTargetDeco(1)) slimer.CreateAllChildObjects();
    }

    /// <summary>
    /// Without a colour answer the base slime keeps its own colour. StirProto uses the same rule
    /// when the level asks for no colour, so the poured slime matches the target.
    /// </summary>
    Color TargetColorOf(CreateElementProto proto) => currentLevelData.protoColorAnswer == CreateElement.NoneName
        ? proto.color
        : CreateData.Instance.allProtoColors[currentLevelData.protoColorAnswer].color;

    /// <summary>Answers false when the decoration's file could not be read, and the quest is given up.</summary>
    bool AddTargetDeco(int slot)
    {
        if (currentLevelData.Deco(slot) is not { IsAsked: true, Answer: not CreateElement.NoneName and var name }) return true;
        if (!slimer.TryGetSlimeData(name, out var record)) return false;
        var deco = CreateData.Instance.allDecos[name];
        record.ApplyChildren(slimer, reset: slot == 0);
        // The decoration just applied is the last in the list. It has to be made current before
        // the colours below, which go to CurDeco.
        slimer.currentDecoIndex = slimer.decoData.Count - 1;
        DecoStir.ChangePhysicsSpeedByChild(slimer, record);
        if (deco.childOverrideSound) record.ApplyFingerAudio(slimer);

        var colors = CreateData.Instance.allDecoColors[currentLevelData.DecoColor(slot).Answer];
        if (DecoColours.ApplySet(slimer.CurDeco, deco, colors)) DecoColours.ApplyAutoColor(slimer.CurDeco, slimer.textureOverrideColor);
        return true;
    }
}

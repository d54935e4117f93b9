namespace Blorvane.Game.Quests;

// What an attempt costs, and what happens when the player cannot pay.
public sealed partial class QuestManager
{
    Node QuestNoEnergyPanel = null!;
    Text EnergyTimer = null!;

    /// <summary>A rewarded advertisement pays even when it is skipped; the interstitial that stands in for it does not.</summary>
    public void OnEnergyAwardClick()
    {
        if (!AdManager.Instance.ShowIfAvailable(AdFlow.GetEnergy, OnEnergyAdWatched, OnEnergyAdFailed))
            AdManager.Instance.ShowIfAvailable(AdFlow.GetEnergyBackup, OnEnergyAdWatched, OnEnergyAdFailed, NoEnergyPanelClose);
    }

    public void NoEnergyPanelClose()
    {
        QuestNoEnergyPanel.Hide();
        if (IsActive) SetState(State.Preview);
    }

    void FindNoEnergyPanel()
    {
        QuestNoEnergyPanel = MainPanel.Require("QuestNoEnergyPanel");
        EnergyTimer = QuestNoEnergyPanel.Require<Text>("EnergyTimer");
    }

    void ShowEnergyCost()
    {
        int cost = Economics.Instance.GetQuestEnergyCost();
        var go = MainPanel.Require<Text>("GoText");
        go.Style = go.Style with { Align = cost > 0 ? TextAlign.Left : TextAlign.Center };
        MainPanel.Require("EnergyCost").SetActive(cost > 0);
        MainPanel.Require<Text>("EnergyCostText").Value = Economics.FormatCredit(cost);
    }

    void NoEnergyPanelShow()
    {
        SetState(State.NoEnergy);
        bool hasAd = AdManager.Instance.IsAvailable(AdFlow.GetEnergy) || AdManager.Instance.IsAvailable(AdFlow.GetEnergyBackup);
        QuestNoEnergyPanel.Require("AwardButton").SetActive(hasAd);
        QuestNoEnergyPanel.Show();
    }

    void UpdateNoEnergy()
    {
        if (Economics.Instance.IsEnergyForQuestAvailable()) NoEnergyPanelClose();
        else EnergyTimer.Value = Economics.Instance.GetEnergyTimerValue();
    }

    void OnEnergyAdWatched()
    {
        // A link may have closed the quest while the advertisement ran.
        if (IsActive) ShowChallenge();
        Economics.Instance.EnergyAward();
        AudioManager.Instance.Play("GetEnergy");
    }

    void OnEnergyAdFailed()
    {
        slimer.NoAdMessage();
        NoEnergyPanelClose();
    }
}

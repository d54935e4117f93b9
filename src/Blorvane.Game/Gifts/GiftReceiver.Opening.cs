namespace Blorvane.Game.Gifts;

// From the wrapped box to the slime in its can, and the coins in that.
public sealed partial class GiftReceiver
{
    const int MostFramesForAChange = 10;
    const string GeneralError = "General Error", ChangeSource = "gift";

    public void OnOpenGiftClick()
    {
        if (stage == Stage.Wrapped && shownGift is { } gift) StartRoutine(LoadGiftCR(gift));
    }

    /// <summary>Pays once for a gift, though the jar and the button both open it.</summary>
    public void OnOpenCan()
    {
        if (stage != Stage.SealedCan) return;
        stage = Stage.OpenedCan;
        ShowLid(isSealed: false);
        MainPanel.Require<CanisterHolder>("CanisterHolder").Play(Canister.AnimType.LidFlyOff);
        Economics.Instance.GiftReceiveCreditAward();
        CoinCollector.Instance.Fly(MainPanel.Require("Gift"), Economics.Instance.CreditsGiftReceive);
    }

    public void OnClose()
    {
        OnFinalize();
        slimer.OnChangeSlime(slimer.slimeName, "gift-close");
    }

    /// <summary>Each way out short of the can closes the gift itself, as it tells the player why.</summary>
    IEnumerable<Wait> LoadGiftCR(GiftLink gift)
    {
        stage = Stage.Loading;
        try
        {
            ShowOnly("LoadingPanel");
            yield return Wait.For(TakeOverSlime());
            if (!Unpack(gift)) yield break;
            if (SlimeGallery.Instance.SlimeUuidExists(slimer.slimeUUID))
            {
                SwitchToOwnedCopy(gift.Label);
                yield break;
            }

            // A frame of play seats the pieces, for the icon.
            yield return Wait.NextFrame;
            if (!Keep(gift.Label)) yield break;
            yield return Wait.For(slimer.WaitForChangeSlime(MostFramesForAChange));
            yield return Wait.NextFrame;
            ShowCan();
        }
        finally
        {
            // A fault ends the routine at any step, and a gift that is loading refuses every other way to close.
            if (stage == Stage.Loading) Close();
        }
    }

    /// <summary>An activity works on the live slime, so it has to end before the gift is put there.</summary>
    static IEnumerable<Wait> TakeOverSlime()
    {
        if (IsInActivity) yield return Wait.For(slimer.FinalizeAllActivities());
        yield return Wait.Frames(2);
        yield return Wait.For(slimer.WaitForChangeSlime(MostFramesForAChange));
        slimer.DisableMainUI();
        slimer.Bowl.Hide();
    }

    /// <summary>Answers whether the gift is now the live slime. If not, the player has been told.</summary>
    bool Unpack(GiftLink gift)
    {
        try
        {
            SlimeStorage.CreateSlimeFromBase64Compressed(gift.Payload, slimer);
            slimer.displayLabel = gift.Label;
        }
        catch (MissingSlimeElementException missing)
        {
            Log.Warning("Missing elements while creating gift slime: " + missing.Message);
            StartRoutine(AskForUpdateCR());
            Close();
            return false;
        }
        catch (Exception failure)
        {
            return GiveUp(GeneralError, gift.Label, failure);
        }
        return slimer.slimeUUID != "" || GiveUp("Missing slime UUID", gift.Label);
    }

    /// <summary>A slime change closes every dialog, so the question comes after it.</summary>
    static IEnumerable<Wait> AskForUpdateCR()
    {
        slimer.ChangeToSavedSlime();
        yield return Wait.For(slimer.WaitForChangeSlime(MostFramesForAChange));
        ShowUpdateRequired();
    }

    void SwitchToOwnedCopy(string label)
    {
        slimer.InitPlayMode();
        slimer.OnChangeSlime(SlimeGallery.Instance.GetSlimeUIFromUuid(slimer.slimeUUID).name, ChangeSource);
        Announce("Opening Gift", label);
        Slimer.AnalyticsEvent("GiftRecieveAgain");
        Close();
    }

    bool GiveUp(string error, string label, Exception? cause = null)
    {
        Log.Warning("Error opening gift: " + error + (cause is null ? "" : $" ({cause.Message})"));
        slimer.ChangeToSavedSlime();
        ReportFailure(error, label);
        Close();
        return false;
    }

    /// <summary>Saves the live slime among the gifts, and makes it the player's current one.</summary>
    bool Keep(string label)
    {
        try
        {
            slimer.EnableSlimeGraphics();
            slimer.InitPlayMode();
            slimer.InitSlimeAndSave(createUUID: false, isLocal: false, isQuest: false);
            slimer.OnChangeSlime(slimer.slimeName, ChangeSource);
        }
        catch (Exception failure)
        {
            return GiveUp(GeneralError, label, failure);
        }
        MainPanel.Require<CanisterHolder>("CanisterHolder").Set(slimer).Play(Canister.AnimType.Idle);
        return true;
    }

    void ShowCan()
    {
        stage = Stage.SealedCan;
        ShowLid(isSealed: true);
        ShowOnly("OpenBoxPanel");
        slimer.BackPanelShow(false);
        slimer.HideNoAds();
        Slimer.AnalyticsEvent("GiftRecieve", sendCountEvent: true);
        Economics.Instance.InfoPanelShow(true, false, false, true);
    }

    void ShowLid(bool isSealed)
    {
        MainPanel.Require("SealedCan").SetActive(isSealed);
        MainPanel.Require("OpenedCan").SetActive(!isSealed);
    }
}

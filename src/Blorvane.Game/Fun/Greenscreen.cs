/*
 * Leads the player from instructions through picking a photo to a slime that carries it, with the
 * state field as the guide. OnSelectClick goes through PickCR and the picker to OnPicked, while a
 * picture the picker offers by itself enters at OnOffered; both meet in LoadCR and SetGreenscreen.
 * These routines finish some frames later, so the state is looked at again, and a result that
 * arrives after closing is dropped. OnClose hands a loaded photo to FunDonePanel, and otherwise
 * puts the slime back.
 */
namespace Blorvane.Game.Fun;

/// <summary>The photo activity: one of the player's pictures is blended into a slime, to be pulled out of shape.</summary>
public sealed class Greenscreen : Component
{
    const int MaxPhotoSide = 1024;
    const float CloseOfferedAfterSeconds = 3, HintDelay = 2, FadeOutStep = 0.2f, FadeInStep = 0.1f;

    Slimer slimer = null!;
    Node MainPanel = null!, InstructionsPanel = null!, WorkingPanel = null!, NoPermissionPanel = null!, WorkingCloseBtn = null!;
    CanvasGroup GreenScreenUI = null!;
    /// <summary>
    /// stateStartTime is when the current state was entered and times the close button; startTime
    /// is when the photo appeared and gives the duration reported at closing.
    /// </summary>
    float stateStartTime, startTime;

    /// <summary>The names are reported in analytics.</summary>
    public enum State { Inactive, Init, PermissionDenied, Loading, Loaded }

    public State state { get; private set; }

    static IPhotoPicker Picker => Host.Service<IPhotoPicker>();

    public void Init()
    {
        slimer.EnableSlimeGraphics();
        slimer.Bowl.Hide();
        slimer.SetFrameRate(isGUIMode: false);
        slimer.DisableMainUI();
        AdManager.Instance.ShowIfAvailable(AdFlow.BannerFun);
        slimer.SetViewMode(Slimer.SlimeViewMode.FullScreen);
        MainPanel.Show();
        ShowInstructions();
        // Must follow ShowInstructions, which sets Init: a denied permission then replaces that
        // state.
        CheckIfPermissionDenied(GetPermission());
        Slimer.AnalyticsEvent("GreenscreenInit");
        Slimer.SetAnalyticsScreen("FunGreenscreen", "Fun");
    }

    public void OnSelectClick()
    {
        // Asked again at each tap, as the permission may have changed in the settings meanwhile;
        // if it is no longer denied, this also hides NoPermissionPanel.
        if (CheckIfPermissionDenied(GetPermission())) return;
        ShowWorking();
        StartRoutine(PickCR());
    }

    public void OnOpenSettings() => Picker.OpenSettings();

    public void OnClose()
    {
        FingerPanel.Instance.Hide();
        float duration = state == State.Loaded ? Time.Now - startTime : 0;
        Slimer.AnalyticsEvent("GreenscreenClose", new() { ["state"] = state.ToString(), ["duration"] = duration },
            sendCountEvent: true, valueToSum: duration);
        if (state == State.Loaded) FunDonePanel.Instance.RenderAndShow(FunDonePanel.FunGame.greenscreen);
        else slimer.RevertToPreviousState();
        // Comes last, since it sets Inactive, and the report and the choice above still need the
        // old state.
        OnFinalize();
    }

    /// <summary>Nothing is left to wind down, so nobody need wait for it.</summary>
    public bool OnFinalize()
    {
        if (state == State.Inactive) return false;
        MainPanel.Hide();
        SetState(State.Inactive);
        return false;
    }

    public void SetState(State newState)
    {
        // A repeated state keeps its first start time, so the wait for the close button does not
        // begin anew; only Inactive may repeat without a warning, and it takes the new time.
        if (state != State.Inactive && state == newState) Log.Warning("New state is equal to old one: " + state);
        else (state, stateStartTime) = (newState, Time.Now);
    }

    public PhotoPermission GetPermission() => Picker.Permission;

    public bool CheckIfPermissionDenied(PhotoPermission permission)
    {
        bool isDenied = permission == PhotoPermission.Denied;
        NoPermissionPanel.SetActive(isDenied);
        if (isDenied) SetState(State.PermissionDenied);
        return isDenied;
    }

    protected override void Wake()
    {
        MainPanel = FunActivity.FindHidden("GreenscreenPanel");
        (InstructionsPanel, WorkingPanel) = (MainPanel.Require("InstructionsPanel"), MainPanel.Require("WorkingPanel"));
        (NoPermissionPanel, WorkingCloseBtn) = (MainPanel.Require("NoPermissionPanel"), WorkingPanel.Require("WorkingCloseBtn"));
        GreenScreenUI = MainPanel.Require<CanvasGroup>("GreenScreenUI");
    }

    protected override void FirstFrame()
    {
        slimer = Node.Require<Slimer>();
        slimer.RegisterActivityFinalization(OnFinalize);
        Picker.Offered += OnOffered;
    }

    protected override void Step()
    {
        // Gives a way out when picking or loading takes longer than 3 seconds.
        if (state == State.Loading) WorkingCloseBtn.SetActive(Time.Now - stateStartTime > CloseOfferedAfterSeconds);
        bool isTouched = slimer.IsFingerTouching;
        GreenScreenUI.Interactable = !isTouched;
        // Touching the slime fades the controls out in 5 frames, and letting go brings them back
        // in 10.
        GreenScreenUI.Alpha = Maths.Clamp01(GreenScreenUI.Alpha + (isTouched ? -FadeOutStep : FadeInStep));
    }

    protected override void OnDestroy() => Host.OptionalService<IPhotoPicker>()?.Offered -= OnOffered;

    void ShowInstructions()
    {
        SetState(State.Init);
        WorkingPanel.Show();
        InstructionsPanel.Show();
        WorkingCloseBtn.Hide();
    }

    void ShowWorking()
    {
        SetState(State.Loading);
        WorkingPanel.Show();
        InstructionsPanel.Hide();
    }

    void OnOffered(string path)
    {
        // An offer is taken only over the instructions or a finished photo; during a load it would
        // start a second one, and while denied or closed it is ignored.
        if (state is not (State.Init or State.Loaded)) return;
        FingerPanel.Instance.Hide();
        ShowWorking();
        OnPicked(path);
    }

    void OnPicked(string? path) => StartRoutine(LoadCR(path));

    // Both wait so that the working panel is on the screen before the game is held up.
    IEnumerable<Wait> PickCR()
    {
        yield return Wait.Frames(2);
        if (state != State.Loading) yield break;
        var permission = Picker.Pick(OnPicked);
        if (permission == PhotoPermission.ShouldAsk) SetGreenscreen(null);
        else CheckIfPermissionDenied(permission);
    }

    IEnumerable<Wait> LoadCR(string? path)
    {
        yield return Wait.Frames(2);
        var photo = path is null ? null : Picker.Load(path, MaxPhotoSide);
        // A null path means nothing was picked and needs no message; only a picked photo that
        // failed to load does, and only while the activity is open.
        if (path is not null && photo is null && state != State.Inactive) slimer.ShowNotification(Loc.Get("PhotoUnreadable"));
        SetGreenscreen(photo);
    }

    void SetGreenscreen(Texture? photo)
    {
        if (state == State.Inactive) return;
        WorkingCloseBtn.Hide();
        if (photo is null)
        {
            ShowInstructions();
            return;
        }
        if (!slimer.TryChangeSlime("__greenscreen")) return;
        // Read only after TryChangeSlime has succeeded, so that the photo is mixed with the new
        // slime's texture and not the previous one's.
        var material = slimer.slimeRenderer.Material!;
        material.MainTexture = PhotoBlend.Mix(photo, material.MainTexture!, slimer.reusablePixels, Screen.Aspect);

        InstructionsPanel.Hide();
        WorkingPanel.Hide();
        Slimer.AnalyticsEvent("GreenscreenLoad");
        SetState(State.Loaded);
        FingerPanel.Instance.StirSample(HintDelay);
        startTime = Time.Now;
    }
}

namespace Blorvane.Game.Creation;

/// <summary>
/// The creation screen. The player builds a slime on the live slime, one choice and one stir at a time, and keeps it with its recipe.
/// This file finds the screen's parts; the others open and close it, walk its states and handle each step.
/// </summary>
public sealed partial class SlimeCreator : Component
{
    public const int MAX_DECOS = 2;
    public const string CREATE_DONE_KEY = "CreateDone", CREATE_START_KEY = "CreateStart";

    readonly CreationButtons buttons = new();
    Node MainPanel = null!, CreateLabelPanel = null!;
    Node CreateProtoPanel = null!, CreateColorPanel = null!, CreateChildrenPanel = null!, CreateChildrenColorPanel = null!;
    List<Node> closeButtons = [], undoButtons = [];
    StirPanel stirPanel = null!;
    SlimeRecipeData recipeData = new();
    bool isOnboarding, isUndo;

    /// <summary>The members' names are sent to analytics.</summary>
    public enum State { Inactive, ProtoSelect, ProtoStir, ColorSelect, ColorStir, ChildrenSelect, ChildrenStir, LabelSelect = 8 }

    public static SlimeCreator Instance { get; private set; } = null!;

    public State state { get; private set; }

    public bool IsInactive => state == State.Inactive;

    /// <summary>An undo waits for the running stir to wind down.</summary>
    public bool IsUndo => isUndo && !IsInactive;

    public bool IsActive => !IsInactive && !isUndo;

    /// <summary>The element that its strip will scroll to and highlight when it opens.</summary>
    public CreateElement? ScrollTo
    {
        set => buttons.scrollTo = value;
    }

    public ExpandedSelection ExpandCreateSelectionPanel { get; private set; } = null!;

    static Slimer slimer => Slimer.Instance;

    bool IsStirring => state is State.ProtoStir or State.ColorStir or State.ChildrenStir;

    public static int GetCompletedCreationCount() => Slimer.GetEventCount(CREATE_DONE_KEY);

    /// <summary>A step of the migration from before 0.3.0.</summary>
    public static void OnInit() => Prefs.SetInt("NewProtoIsUsed01", Prefs.GetInt("NewProtoIsUsed"));

    public void OnFingerUp()
    {
        if (IsStirring) FingerPanel.Instance.StirSample(Stir.HintAgainDelay);
    }

    /// <summary>Shows the elements that have been unlocked meanwhile, and highlights this one.</summary>
    public void UpdateElements(CreateElement? newElem)
    {
        buttons.InitLockedByAlbum();
        buttons.InitPurchaseDoneFX(newElem);
    }

    protected override void Wake()
    {
        Instance = this;
        MainPanel = GameUtils.canvas.Require("CreatePanel");
        ExpandCreateSelectionPanel = GameUtils.canvas.Require<ExpandedSelection>("ExpandCreateSelectionPanel");
        (CreateProtoPanel, CreateColorPanel) = (MainPanel.Require("CreateProtoPanel"), MainPanel.Require("CreateColorPanel"));
        CreateChildrenPanel = MainPanel.Require("CreateChildrenPanel");
        CreateChildrenColorPanel = MainPanel.Require("CreateChildrenColorPanel");
        closeButtons = GameUtils.FindDeepChildren(MainPanel, "CreateCloseButton");
        undoButtons = GameUtils.FindDeepChildren(MainPanel, "CreateUndoButton");
        stirPanel = MainPanel.Require<StirPanel>("StirSlimePanel");
        captions = new ActionCaptions(MainPanel.Require("ActionsPanel"));
        letters = new LetterPicker(MainPanel.Require("LettersPreview"));
        FindLabelParts();
        IngredientEffects.Build();
        Screen.Resized += FollowLayout;
    }

    protected override void FirstFrame()
    {
        var timer = RealtimeStopwatch.Start();
        slimer.RegisterActivityFinalization(OnCreateFinalize);
        DecoPreview.PrepareDecoPreviews(MainPanel);
        ExpandCreateSelectionPanel.InitExpandedSelection();
        Log.Info(FormattableString.Invariant($"........ SlimeCreator.Start: {timer.Duration}"));
    }

    protected override void Step() => moveCamera?.Update();

    protected override void OnDestroy() => Screen.Resized -= FollowLayout;
}

namespace Blorvane.Game.App;

/// <summary>
/// The start-up pass. It wakes before everything else, and prepares the panels that are hidden and so cannot wake themselves.
/// </summary>
public sealed class MustInit : Component
{
    List<Item> items = [];

    /// <summary>Times the steps of start-up for the log.</summary>
    public static RealtimeStopwatch timer { get; private set; } = null!;

    public override int Order => -300;

    protected override void Wake()
    {
        timer = RealtimeStopwatch.Start();
        GameUtils.FindInCanvasInit();
        Log.Info(FormattableString.Invariant($"........ Before MustInit.Wake: {timer.Duration}"));
        items = [.. Stage.Roots.SelectMany(root => root.AllInChildren<Item>())];
        foreach (var item in items) item.Init();
    }

    protected override void FirstFrame()
    {
        Log.Info(FormattableString.Invariant($"........ From MustInit.Wake to the first frame: {timer.Duration}"));
        foreach (var item in items) item.LateInit();
    }

    /// <summary>
    /// A panel that is prepared at start-up even while hidden. Every one in the scene is found, in the order of the tree.
    /// </summary>
    public abstract class Item : Component
    {
        /// <summary>Runs before any manager has woken: find the panel's own parts here.</summary>
        public virtual void Init() { }

        /// <summary>Runs on the first frame, when every manager has woken.</summary>
        public virtual void LateInit() { }
    }
}

namespace Blorvane.Platform.Scenes;

/// <summary>The running scene: its root nodes, and the frame that moves their components and routines on.</summary>
public static class Stage
{
    static readonly List<Node> roots = [], keptRoots = [], doomed = [];
    static readonly List<Component> running = [], snapshot = [];
    static readonly List<Routine> routines = [];
    static readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];
    static string? nextScene;

    /// <summary>Tells those who keep a game's state outside the scene that a new game begins in this process.</summary>
    public static event Action? WasReset;

    public static IReadOnlyList<Node> Roots => roots;

    /// <summary>The running components, in their order. It may still hold some that stopped in this frame.</summary>
    public static IReadOnlyList<Component> Running => running;

    public static bool IsInBackground { get; private set; }

    /// <summary>Names a scene, so that the game can load it without knowing how it is built.</summary>
    public static void Define(string name, Func<IEnumerable<Node>> build) => scenes[name] = build;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => nextScene = name;

    /// <summary>Puts roots on the stage together: their components wake in their declared order.</summary>
    public static void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.IsStageRoot = true;
        roots.AddRange(nodes);
        Node.RefreshActive(nodes);
    }

    /// <summary>Adds a root that stays when another scene is loaded.</summary>
    public static void AddLasting(Node node)
    {
        keptRoots.Add(node);
        Add(node);
    }

    /// <summary>The first node of that name in any root, active or not.</summary>
    public static Node? Find(string name) => roots.Select(root => root.Find(name)).FirstOrDefault(match => match is not null);

    public static Node Require(string name) => Find(name) ?? throw new InvalidOperationException($"The scene holds no \"{name}\"");

    /// <summary>Runs one frame that covers the given time. Drawing is the host's separate step.</summary>
    public static void RunFrame(float seconds)
    {
        Time.Advance(seconds);
        SwapScene();
        Fingers.Update();
        UiEvents.Process();
        ForEachRunning(static component => component.RunFirstFrame());
        ForEachRunning(static component => component.RunStep());
        ResumeRoutines(atEndOfFrame: false);
        ForEachRunning(static component => component.RunFirstFrame());
        ForEachRunning(static component => component.RunLateStep());
        ResumeRoutines(atEndOfFrame: true);
        Sweep();
        Prefs.Autosave();
    }

    public static void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground) return;
        IsInBackground = isInBackground;
        Fingers.CancelAll();
        ForEachRunning(isInBackground ? static component => component.NotifyBackground() : static component => component.NotifyForeground());
        Prefs.Save();
    }

    public static void Quit()
    {
        ForEachRunning(static component => component.NotifyQuit());
        Prefs.Save();
    }

    /// <summary>Destroys everything and starts the frame clock anew, on the host's present clock.</summary>
    public static void Reset()
    {
        doomed.AddRange(roots);
        Sweep();
        keptRoots.Clear();
        (nextScene, IsInBackground) = (null, false);
        Fingers.Reset();
        Screen.Reset();
        Time.Reset();
        WasReset?.Invoke();
    }

    internal static void Enlist(Component component)
    {
        if (component.IsListed) return;
        component.IsListed = true;
        int index = running.Count;
        while (index > 0 && running[index - 1].Order > component.Order) index--;
        running.Insert(index, component);
    }

    internal static Routine Start(Routine routine)
    {
        if (!routine.Owner.Node.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive {routine.Owner.Node.Path}");
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopRoutinesOf(Component owner)
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i].Owner == owner) routines[i].Stop();
    }

    internal static void DestroyLater(Node node) => doomed.Add(node);

    static void SwapScene()
    {
        if (nextScene is null) return;
        var build = scenes[nextScene];
        nextScene = null;
        doomed.AddRange(roots.Except(keptRoots));
        Sweep();
        Add([.. build()]);
    }

    static void ForEachRunning(Action<Component> action)
    {
        snapshot.Clear();
        snapshot.AddRange(running);
        foreach (var component in snapshot)
            if (component.IsRunning) Log.Guard(component, action);
    }

    static void ResumeRoutines(bool atEndOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].WaitsForEndOfFrame == atEndOfFrame) routines[i].Resume();
    }

    static void Sweep()
    {
        for (int i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
        roots.RemoveAll(static root => root.IsDestroyed);
        routines.RemoveAll(static routine => !routine.IsRunning);
        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }
}

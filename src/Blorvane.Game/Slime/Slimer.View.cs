namespace Blorvane.Game.Slime;

// The cameras and the bowl: how the slime is framed.
public sealed partial class Slimer
{
    const float BowlZoom = 2.2f;

    public enum SlimeViewMode { FullScreen, CircleBowl, QuestBowl }

    public Camera MainCamera { get; private set; } = null!;

    /// <summary>Takes pictures of the slime, and is switched on only for that.</summary>
    public Camera TxCamera { get; private set; } = null!;

    /// <summary>Takes the picture that is shared.</summary>
    public Camera RecCamera { get; private set; } = null!;

    public float initialCameraSize { get; private set; }

    public Vector3 initialCameraPos { get; private set; }

    public Node Bowl { get; private set; } = null!;

    /// <summary>In a bowl the camera steps back, and only touches that start inside the bowl count.</summary>
    public void SetViewMode(SlimeViewMode mode)
    {
        bool isInBowl = mode != SlimeViewMode.FullScreen;
        MainCamera.Node.Position = initialCameraPos;
        MainCamera.OrthographicSize = initialCameraSize * (isInBowl ? BowlZoom : 1);
        blocker = null;
        if (!isInBowl) return;

        var (circle, quest) = (Bowl.Require("CircleBowl"), Bowl.Require("QuestBowl"));
        var (chosen, other) = mode == SlimeViewMode.CircleBowl ? (circle, quest) : (quest, circle);
        other.Hide();
        chosen.Show();
        blocker = chosen.GetInChildren<Area2D>();
    }

    void FindWorld()
    {
        static Camera FindCamera(string name) => Stage.Require(name).Require<Camera>();
        (MainCamera, TxCamera, RecCamera) = (FindCamera("MainCamera"), FindCamera("TxCamera"), FindCamera("RecCamera"));
        (initialCameraSize, initialCameraPos) = (MainCamera.OrthographicSize, MainCamera.Node.Position);
        TxCamera.Node.Hide();
        RecCamera.Node.Hide();
        Bowl = Stage.Require("Bowl");
        Bowl.Hide();
    }
}

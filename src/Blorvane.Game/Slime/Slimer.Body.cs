namespace Blorvane.Game.Slime;

// The grid, and how it is built afresh for every slime.
public sealed partial class Slimer
{
    public SlimeRenderer slimeRenderer = null!;

    SoftBody body = new();

    /// <summary>The drawn grid. It exists once the first slime has been applied.</summary>
    public SurfaceMesh mesh { get; private set; } = null!;

    public VectorData[] vecData => body.vecData;

    public Vector3[] origPos => body.origPos;

    public Vector3[] newPos => body.newPos;

    public int xmax => body.xmax;

    public int ymax => body.ymax;

    public int xmid => xmax / 2;

    public int ymid => ymax / 2;

    public int vi(int x, int y) => body.vi(x, y);

    /// <summary>Rebuilds the grid and everything that follows from the slime's settings. No motion or bubble survives it.</summary>
    public void Init()
    {
        InitTouchFeedback();
        body = new SoftBody();

        // What is left of a faster slime's speed would tear this one apart.
        currentPhysicsSpeed = MathF.Min(currentPhysicsSpeed, MathF.Max(1, physicsSpeed));
        mesh = new SurfaceMesh(body);
        if (applyInitialForces) body.ApplyInitialForces();
        Node.LocalRotation = Quaternion.Identity;
        (ChildSlime.defXDist, ChildSlime.defYDist) = (body.Spacing.X, body.Spacing.Y);
        InitLook();
        CreateAllChildObjects();
        OnResetRecording();
    }

    public void StopSlimeMovement() => body.StopMovement();

    public void OnSquishChange(float v) => physicsSpeed = v;

    /// <summary>Finds the slime's own parts and its lights.</summary>
    internal void WakeSlime()
    {
        slimeRenderer = Node.Require<SlimeRenderer>();
        SlimeChildren = Node.Require("SlimeChildren");
        FindAudioSources();
        FindLights();
    }

    internal void StartSlime()
    {
        shakeDetector = new ShakeDetector(Accelerometer.Acceleration);
        lastFpsCounterDisplay = Time.Now;
    }
}

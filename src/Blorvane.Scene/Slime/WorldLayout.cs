/*
 * Creates the root nodes of the game world: three cameras, three lights and the slime with its
 * activities. Build defines the two layers first, since the camera masks and the slime's piece
 * node need their numbers. The nodes are made at once when Build is called, not as the result is
 * enumerated.
 */
namespace Blorvane.Scene.Slime;

/// <summary>The world behind the screens: the cameras, the lights and the slime.</summary>
public static class WorldLayout
{
    /// <summary>The icon's camera sees a little less than the narrowest window, so that decorations reach its edges.</summary>
    const float IconViewSize = 2;

    static readonly Vector3 CameraPlace = new(0, 0, -10);
    static readonly Color Backdrop = Color.Hex("FFF3E6");

    public static IEnumerable<Node> Build()
    {
        // Define's result is used as a bit position: a layer numbered 8 would give the mask 1 << 8
        // = 256. The main camera leaves the Cutout bit out and RecCamera keeps nothing else, so
        // what is on that layer shows in the recording view alone.
        int pieces = Layers.Define("ChildAddIn"), cutout = Layers.Define("Cutout");
        return
        [
            CameraNode("MainCamera", new() { IsMain = true, LayerMask = ~(1 << cutout), Background = Backdrop }),
            CameraNode("TxCamera", new() { OrthographicSize = IconViewSize, FixedAspect = 1, Background = Backdrop }),
            CameraNode("RecCamera", new() { LayerMask = 1 << cutout, FixedAspect = 1, Background = Backdrop }),
            LightNode("DirectionalLight", LightType.Directional),
            LightNode("ChildrenDirectionalLight", LightType.Directional),
            LightNode("PointLight", LightType.Point),
            SlimeNode(pieces),
        ];
    }

    static Node CameraNode(string name, Camera camera) => new Node(name) { LocalPosition = CameraPlace }.With(camera);

    /// <summary>
    /// The lights share one direction: right, down and toward +z, which leads away from the cameras
    /// at z = -10.
    /// </summary>
    static Node LightNode(string name, LightType type) =>
        new Node(name) { LocalRotation = Maths.LookAlong(new(0.45f, -0.62f, 0.65f)) }.With(new Light { Type = type });

    /// <summary>
    /// The layer goes to SlimeChildren, not to the slime itself. The first finger source loops at
    /// volume 0, so it stays silent until its volume is raised.
    /// </summary>
    static Node SlimeNode(int pieceLayer) => new Node("Slime").With(
    [
        new SlimeRenderer(),
        new Slimer(),
        Sound("pour"),

        // Activities
        GiftCreateLayout.Controller(),
        new GiftReceiver(),
        .. FunLayout.Activities(),
        new SlimeCreator(),
        new QuestManager(),
    ]).Add(
    [
        new Node("SlimeFingerAudio").With(new AudioSource { Loop = true, Volume = 0 }, new AudioSource(), new AudioSource()),
        new Node("SlimeFxAudio").With(Sound("bubble-start"), Sound("bubble-pop"), Sound("drip")),
        new Node("SlimeChildren") { Layer = pieceLayer },

        // What the activities put on the slime
        MonsterLayout.Eye(),
        MonsterLayout.Mouth(),
        new Node("IngAudio"),
    ]);

    public static AudioSource Sound(string clip) => new() { Clip = AudioClip.Load("Audio/" + clip) };
}

/*
 * Builds a template for each jar in the catalogue and the slots that hold them. WithJars gives
 * each canister a Jar, whose Body stacks the drawings with the slime's picture and the name plate
 * between them. Each animation is a list of motions under the name of a Canister.AnimType. The
 * motions find their targets by node name, Jar, Lid or StarBurst, so renaming a node breaks them.
 */
namespace Blorvane.Scene.Creation;

/// <summary>The jars. Each design is four drawings in art/jars, named after its id: back, filling, glass and lid.</summary>
public static class JarLayout
{
    /// <summary>The drawings' own size, and how much larger a template is. A slot shrinks its jar to fit.</summary>
    const float ArtWidth = 300, ArtHeight = 340, LidHeight = 110, Zoom = 1.5f;

    /// <summary>
    /// Squashes, sounds and bursts are delayed by these same values, so they stay on the moment of
    /// landing when a fall is retimed.
    /// </summary>
    const float FallSeconds = 0.36f, LidFallSeconds = 0.26f;

    /// <summary>Gives every jar of the catalogue its template.</summary>
    public static CatalogueFile WithJars(CatalogueFile catalogue)
    {
        // Changes the given catalogue in place, replacing any prefab, and returns the same object.
        foreach (var canister in catalogue.canisters) canister.prefab = Jar(canister.id);
        return catalogue;
    }

    /// <summary>
    /// The width follows from the drawings' proportions: a slot 340 high is 300 wide, one of 490
    /// about 432.
    /// </summary>
    internal static Node Slot(string name, float height) =>
        Group(name).Sized(height * ArtWidth / ArtHeight, height).With(new CanisterHolder());

    /// <summary>
    /// The root only shrinks, pops and grows; falls and squashes act on the Jar inside it, so the
    /// two kinds of scale do not disturb each other.
    /// </summary>
    static Node Jar(string id) =>
        Group("Canister", Body(id), StarBurst())
            .Sized(ArtWidth * Zoom, ArtHeight * Zoom).Shrinking()
            .On(nameof(Canister.AnimType.Idle), Breathe(after: 0))
            .On(nameof(Canister.AnimType.Fall), Fall())
            .On(nameof(Canister.AnimType.LidFall), LidFall(after: 0.1f))
            .On(nameof(Canister.AnimType.ScaleSlow), ScaleSlow())
            .On(nameof(Canister.AnimType.LidFlyOff), LidFlyOff())
            .On(nameof(Canister.AnimType.PopAndBurst), PopAndBurst())
            .With(new Canister());

    /// <summary>It stands on its pivot, so that it squashes toward the ground.</summary>
    static Node Body(string id) =>
        Group("Jar",
            Part("Back", $"jars/{id}-back", ArtHeight),
            Part("Filling", $"jars/{id}-filling", ArtWidth).Tinted(Palette.Mint),
            Group("SlimeImage").Sized(ArtWidth * Zoom).Pinned(Anchor.Bottom)
                .With(new Image { Stencil = Sprite.Load($"jars/{id}-filling") }),
            Part("Glass", $"jars/{id}-glass", ArtHeight),
            Part("Lid", $"jars/{id}-lid", LidHeight).Pinned(Anchor.Top),
            Plate().At(Anchor.Bottom, y: PlateHeight(id) * Zoom))
        .Sized(ArtWidth * Zoom, ArtHeight * Zoom).Pinned(Anchor.Bottom);

    /// <summary>
    /// All parts have the full width and stand on the bottom; Body then pins the lid to the top
    /// instead.
    /// </summary>
    static Node Part(string name, string art, float height) => Picture(name, art, ArtWidth * Zoom, height * Zoom).Pinned(Anchor.Bottom);

    /// <summary>Low, to leave the slime in view, but where the glass is still as wide as the plate.</summary>
    static float PlateHeight(string id) => id switch { "hart" => 122, "star" => 100, _ => 78 };

    /// <summary>
    /// Sized directly in template units, so Zoom is not applied here, only to the plate's height
    /// above the ground: 78 becomes 117.
    /// </summary>
    static Node Plate() =>
        Shape("LabelBackground", Surfaces.Card(30), 250, 96).Turned(3).Add(
            Shape("Stitch", Surfaces.Ring(22, 3), 232, 72).At(0, 4).Tinted(Palette.Pink.Lighter(0.45f)),
            Label("SlimeLabel", "", TextStyles.Bold(38) with { SmallestScale = 0.35f }, 212, 64).At(0, 4));

    /// <summary>
    /// The second motion has equal ends: it holds the jar stretched for the whole fall, until the
    /// squash takes over at 0.36 s.
    /// </summary>
    static Motion[] Fall() =>
    [
        Move(new(0, 1100), to: Vector2.Zero, FallSeconds, EaseFunc.QuadraticEaseIn).Of("Jar"),
        Scale(new Vector2(0.9f, 1.12f), to: new(0.9f, 1.12f), FallSeconds).Of("Jar"),
        Squash(new(1.25f, 0.72f), FallSeconds),
        Sound("JarLand").After(FallSeconds),
    ];

    static Motion[] LidFall(float after) =>
    [
        Move(new(0, 240), to: Vector2.Zero, LidFallSeconds, EaseFunc.QuadraticEaseIn).Of("Lid").After(after),
        Turn(-22, to: 0, LidFallSeconds, EaseFunc.QuadraticEaseIn).Of("Lid").After(after),
        Fade(0, to: 1, seconds: 0.1f).Of("Lid").After(after),

        // Holds the jar at rest; the squash would otherwise show its first pose from the start.
        Scale(1, to: 1, seconds: 0.01f).Of("Jar").After(after),
        Squash(new(1.12f, 0.86f), after + LidFallSeconds),
        Sound("LidPop").After(after + LidFallSeconds),
    ];

    /// <summary>
    /// Breathing waits for the growth to end at 1.4 s.
    /// </summary>
    static Motion[] ScaleSlow() => [Scale(0.5f, to: 1, seconds: 1.4f, EaseFunc.SineEaseOut), Sound("Sparkle"), Breathe(after: 1.4f)];

    /// <summary>
    /// The jar crouches for 0.2 s, then everything else starts at its release. The lid has faded
    /// out by 0.75 s, just before its flight ends at 0.8 s.
    /// </summary>
    static Motion[] LidFlyOff() =>
    [
        Scale(Vector2.One, to: new(1.1f, 0.86f), seconds: 0.2f).Of("Jar"),
        Squash(new(0.9f, 1.14f), after: 0.2f),
        Move(Vector2.Zero, to: new(170, 420), seconds: 0.6f).Of("Lid").After(0.2f),
        Turn(0, to: -200, seconds: 0.6f).Of("Lid").After(0.2f),
        Fade(1, to: 0, seconds: 0.2f).Of("Lid").After(0.55f),
        Sound("LidPop").After(0.2f),
        Burst(after: 0.2f),
    ];

    /// <summary>
    /// The lid starts at 0.3 s, before the pop has quite ended, and lands at 0.56 s with the burst.
    /// Its squash lasts until 1.36 s, so breathing, which scales the same node, starts only at 1.5
    /// s.
    /// </summary>
    static Motion[] PopAndBurst() =>
    [
        Scale(0.2f, to: 1, seconds: 0.4f, EaseFunc.BackEaseOut),
        Sound("Pop"),
        .. LidFall(after: 0.3f),
        Burst(after: 0.3f + LidFallSeconds),
        Sound("Complete").After(0.3f + LidFallSeconds),
        Breathe(after: 1.5f),
    ];

    /// <summary>
    /// Springs back to rest from the given pose. Each caller runs another scale on the Jar first,
    /// so that this pose does not show early.
    /// </summary>
    static Motion Squash(Vector2 from, float after) =>
        Scale(from, to: Vector2.One, seconds: 0.8f, EaseFunc.ElasticEaseOut).Of("Jar").After(after);

    static Motion Breathe(float after) =>
        Scale(Vector2.One, to: new(1.025f, 0.975f), seconds: 0.9f, EaseFunc.SineEaseInOut).Of("Jar").After(after).BackAndForth();

    /// <summary>
    /// Needs a ParticleSystem on the StarBurst node, since Require is called when the moment comes.
    /// </summary>
    static Motion Burst(float after) => Do(stars => stars.Require<ParticleSystem>().Play()).Of("StarBurst").After(after);
}

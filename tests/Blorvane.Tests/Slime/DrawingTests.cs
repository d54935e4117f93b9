/*
 * Renders a slime offscreen and judges the result by pixel colours. The constructor sets up
 * graphics, camera, light and a flat surface; each test then changes materials, textures or
 * geometry and looks again. At samples the colour at a world position, while the property test
 * compares whole pictures. Thresholds are loose, because shading shifts the exact colours.
 */
namespace Blorvane.Tests.Slime;

/// <summary>Draws with the real renderer, into small pictures.</summary>
public sealed class DrawingTests : GameTest
{
    const int Size = 96;

    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Field initialisers run from top to bottom before the constructor body, so the window exists
    /// by the time Graphics.Open asks for its function addresses.
    /// </summary>
    readonly GlWindow window = GlWindow.OpenOffscreen(Size, Size);
    /// <summary>
    /// A half height of 6 over 96 pixels gives 8 pixels per world unit. The black background
    /// matters too, since tests tell drawn from undrawn places by it.
    /// </summary>
    readonly Camera camera = new() { IsMain = true, OrthographicSize = 6, Background = Color.Black };
    readonly Light light = new();
    readonly SlimeRenderer slime = new() { Material = Material.Load("Materials-Legacy/Glossy") };
    readonly SurfaceMesh surface = new(new SoftBody());

    public DrawingTests()
    {
        Graphics.Open(GlWindow.GetProcAddress);
        Screen.Resize(Size, Size);
        (Lighting.Ambient, Lighting.ReflectionMap, Lighting.ReflectionIntensity) = (new(0.5f, 0.5f, 0.5f), null, 1);
        Stage.Add(
            new Node("Camera") { LocalPosition = new(0, 0, -10) }.With(camera),
            new Node("Light") { LocalRotation = Maths.Euler(38, 35, 0) }.With(light),
            new Node("Slime").With(slime));
        surface.RecalcNormals();
        slime.SetSurface(surface.vertices, surface.normals, surface.uvs);
    }

    public override void Dispose()
    {
        // Graphics goes first, while the window it draws through still exists.
        Graphics.Close();
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EveryStoredPropertyOfTheMaterialAndTheLightShows()
    {
        var stored = new MaterialData(slime.Material);
        // The changes add up and each is compared with the picture just before it, so their order
        // counts: reflection map and intensity come before reflections are switched off, and the
        // emission colour is changed again once emission is on.
        Action[] changes =
        [
            () => stored.color = new Color(1, 0.6f, 1),
            () => stored.mainTx = "paint-checks",
            () => stored.txScale = new Vector3(0.4f),
            () => stored.txOffset = new Vector3(0.13f),
            () => stored.normalTx = "relief-coils",
            () => stored.normalScale = 1.6f,
            () => stored.detailAlbedoTx = "paint-marble",
            () => stored.smoothnessMetallic = 0.8f,
            () => stored.smoothness = 2,
            () => stored.isSpecularHighlight = false,
            () => stored.metallicTx = "metal-mica",
            () => stored.metallic = 1,
            () => Lighting.ReflectionMap = Texture.Load("Textures/room-chrome"),
            () => Lighting.ReflectionIntensity = 0.5f,
            () => stored.isReflection = false,
            () => (stored.isEmission, stored.emissionColor) = (true, new Color(0.4f, 0, 0)),
            () => stored.emissionColor = new Color(0, 0, 0.4f),
            () => Lighting.Ambient = Color.White,
            () => light.Intensity = 2,
            () => light.Color = Red,
            () => light.Node.LocalRotation = Maths.Euler(-38, -35, 0),
        ];
        var before = Graphics.Capture();
        Assert.All(changes, change =>
        {
            change();
            slime.Material = stored.GetMaterial();
            // The tuple is evaluated from left to right: last takes the old picture before the
            // assignment replaces it, which makes this picture the reference for the next change.
            var (last, now) = (before, before = Graphics.Capture());
            // A pixel counts once its colour has moved by more than 0.03, and over 96 of the 9216
            // pixels must do so, about one in a hundred.
            int changed = last.Pixels.Zip(now.Pixels).Count(pair => Distance(pair.First, pair.Second) > 0.03f);
            Assert.True(changed > Size, $"only {changed} pixels changed");
        });
    }

    [Fact]
    public void LayersGoByQueueAndAlphaAndASpotCoversOnlyItsOwnPlace()
    {
        Material top = Flat(Blue, queue: 2900), spot = Material.Load("Materials/Spot")!;
        // The list order is the reverse of the drawing order: red with queue 2100 comes first and
        // blue with 2900 covers it. The null between them has to be skipped.
        slime.Materials = [top, null, Flat(Red, queue: 2100)];
        Assert.True(At(0, 0) is { R: < 0.1f, B: > 0.8f });
        top.Color = Blue.WithAlpha(0.5f);
        Assert.True(At(0, 0) is { R: > 0.35f, B: > 0.35f, A: 1 });

        (spot.Color, spot.MainTextureScale, spot.MainTextureOffset) = (Blue, new Vector2(4), new Vector2(-1.5f));
        // Scale 4 and offset -1.5 keep texture coordinate 0.5 at 0.5, the middle of the spot.
        // Coordinate 0.75 becomes 1.5, where a repeating texture would show the middle again; the
        // sample at x 2.5 rules that out.
        spot.SetFloat("_AlphaFactor", 1);
        slime.Materials = [Flat(Red, queue: 2000), spot];
        Assert.True(At(0, 0) is { R: < 0.3f, B: > 0.8f });
        Assert.True(At(2.5f, 0) is { R: > 0.8f, B: < 0.1f }, "the spot must not repeat");
    }

    [Theory]
    [InlineData(40, 0)]
    [InlineData(6, 2)]
    [InlineData(0, 4)]
    public void TheBowlFillsAsTheSlimeComesNearerAndHidesItsCorners(float depth, int coveredProbes)
    {
        Stage.Add(BowlLayout.Build());
        Stage.Require("CircleBowl").Show();
        (slime.Material, slime.Node.Position) = (Flat(Blue, queue: 2000), new Vector3(0, 0, depth));
        // Positions along the diagonal, used for both x and y, so 2.9 lies about 4.1 from the
        // middle and 3.6 about 5.1. A low red value means blue slime. The background is black and
        // would pass for slime as well, so the bowl itself must fill the uncovered places.
        float[] probes = [0, 1.3f, 2.4f, 2.9f, 3.6f, 4.8f];
        Assert.Equal(probes.Take(coveredProbes), probes.Where(along => At(along, along).R < 0.2f));
    }

    [Fact]
    public void APaintedTextureShowsUprightAndComesBackAfterItsCopyWasFreed()
    {
        var paint = new Texture(1, 2, [(Color32)Red, (Color32)Red]) { Filter = TextureFilter.Point };
        slime.Material = Flat(Color.White, queue: 2000);
        slime.Material.MainTexture = paint;
        // Drawing once before the change puts the red version into use, so Apply has to replace a
        // picture already shown.
        Assert.True(At(0, 3).B < 0.1f);
        // Pixel 1 is the upper of the two, as rows run from the bottom up; point filtering keeps
        // the two colours from blending.
        paint.Pixels[1] = (Color32)Blue;
        paint.Apply();
        Assert.True(At(0, 3).B > 0.8f && At(0, -3).B < 0.1f);

        camera.LayerMask = 0;
        // With an empty layer mask nothing is drawn, so the texture goes unused for 100 frames.
        // Afterwards it must come back from its pixels, with the blue that was painted later.
        for (int frame = 0; frame < 100; frame++) Assert.Equal(Color.Black, At(0, 3));
        camera.LayerMask = -1;
        Assert.True(At(0, 3) is { R: < 0.1f, B: > 0.8f });
    }

    [Fact]
    public void ARaisedVertexIsDrawnAsAPaleRoundBubble()
    {
        slime.Material = Flat(Blue, queue: 2000);
        // Negative z points towards the camera, which stands at -10.
        surface.vertices[surface.vertices.Length / 2].Z = -3;
        slime.SetSurface(surface.vertices, surface.normals, surface.uvs);
        Assert.True(At(0, 0).R > 0.25f && At(1, 0).R < 0.1f);
    }

    static Material Flat(Color colour, int queue)
    {
        var material = new Material("Flat") { Color = colour, RenderQueue = queue };
        // Reflections would mix other light into the colour the tests look for.
        material.SetKeyword("_GLOSSYREFLECTIONS_OFF", true);
        return material;
    }

    static float Distance(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));

    /// <summary>
    /// Each call captures a new picture, so it shows changes made just before. World (2.5, 0) is
    /// pixel (68, 48), found at index 68 + 48 * 96.
    /// </summary>
    Color At(float x, float y)
    {
        var pixel = camera.WorldToScreen(new Vector3(x, y, 0));
        return Graphics.Capture().Pixels[(int)pixel.X + (int)pixel.Y * Size];
    }
}

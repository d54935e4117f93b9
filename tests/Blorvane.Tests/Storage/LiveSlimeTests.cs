/*
 * Tries stored slimes in the running game: the shipped files, gifts made from altered records,
 * painted textures and decoration previews. A slime reaches Live by file name, as gift text or by
 * Apply, and the tests then read Live back or let it run for some seconds. GiftOf packs a record
 * as gift text, and HandleRoughly supplies the wild input for the physics tests. The constructor
 * starts the game and empties the log, so log checks cover just what a test does.
 */
using System.IO.Compression;

namespace Blorvane.Tests.Storage;

public class LiveSlimeTests : SceneTest
{
    public LiveSlimeTests()
    {
        StartAsRegular();
        GameUtils.canvas.Hide();
        Logged.Clear();
    }

    static string[] ShippedNames =>
        [.. Host.Files.List(Assets.PathOf("Slimes"), "*.slm").Select(file => Path.GetFileNameWithoutExtension(file.Path))];

    [Fact]
    public void Every_shipped_slime_arrives_whole_as_a_gift_and_is_saved_unchanged()
    {
        Assert.All(ShippedNames, name =>
        {
            // The slime goes from file to gift text to the live object and back to bytes. The
            // result is compared with the file read directly, so a value lost at any stage shows
            // up.
            SlimeStorage.CreateSlimeFromBase64Compressed(SlimeStorage.GetBase64CompressedSlimeData(name), Live);
            var saved = SlimeStorage.CreateSlimeDataFromBytes(SlimeStorage.ToBytes(new SlimeData(Live)), name);
            Assert.Equal(Records.Describe(SlimeStorage.GetSlimeData(name)), Records.Describe(saved));
            Assert.True(saved.recipeData?.IsValid() ?? true);
        });
        Assert.DoesNotContain(Logged, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void Everything_that_the_catalogue_and_the_list_name_is_shipped()
    {
        var catalogue = CreateData.Instance;
        // Prototypes and real decorations need both a slime file and a button picture; the entry
        // for no decoration is exempt.
        CreateElement[] withFiles = [.. catalogue.protos, .. catalogue.decos.Where(deco => !deco.IsNone())];
        Assert.All(withFiles, element => Assert.True(ShippedNames.Contains(element.name) && Sprite.Exists(element.buttonImage!.Name)));
        Assert.All(catalogue.protos, proto =>
            Assert.Equal(SlimeStorage.GetSlimeData(proto.name).textureOverrideColor.ToColor(), proto.color));
        Assert.All(catalogue.ingredients, ingredient =>
        {
            Assert.Contains(ingredient.StartSlimeName, ShippedNames);
            // An overlay and its material come together or not at all.
            Assert.Equal(ingredient.overlay is null, ingredient.overlayMaterial is null);
            Assert.True(ingredient.sound is null || AudioClip.Load(ingredient.sound) is not null);
            Assert.All([ingredient.icon!, .. ingredient.particleLook?.Sprites ?? []], sprite => Assert.True(Sprite.Exists(sprite.Name)));
        });

        string[] lines = File.ReadAllLines(Assets.PathOf("SlimeList.txt"));
        // Blank lines and lines that start with '!' are skipped. The first field is the slime's
        // name, which may end in '&'.
        string[][] entries = [.. lines.Where(line => line is [not '!', ..]).Select(line => line.Split(';'))];
        // Both sides are sorted and compared whole, so a file without an entry, an entry without a
        // file and a duplicate entry all fail.
        Assert.Equal(ShippedNames.Order(), entries.Select(entry => entry[0].TrimEnd('&')).Order());
        // Entries with further fields must have an icon and a phrase, and their third field must
        // match the canister stored in the slime.
        Assert.All(entries.Where(entry => entry.Length > 1), shown =>
        {
            Assert.True(Host.Files.Exists(SlimeStorage.GetAssetIconFname(shown[0])));
            Assert.Contains("Premade " + shown[0], Loc.Phrases);
            Assert.Equal(shown[2], SlimeStorage.GetSlimeData(shown[0]).canisterID);
        });
    }

    [Fact]
    public void Every_shipped_slime_settles_after_rough_handling()
    {
        // Slimes that share these five values move alike for this purpose, so one of each group
        // saves many simulated seconds.
        var oneOfEachFeel = ShippedNames.Select(SlimeStorage.GetSlimeData).DistinctBy(slime =>
            (slime.physicsSpeed, slime.velocityDecay, slime.stretchFactor, slime.tightnessFactor, slime.fingerPressStrength));
        Assert.All(oneOfEachFeel, slime =>
        {
            slime.Apply(Live);
            // New bubbles would keep disturbing the sheet, and it could not come to rest.
            Live.bubbleFrequency = 0;
            HandleRoughly();
            RunSeconds(12);
            Assert.InRange(Live.vecData.Max(vertex => vertex.velocity.Length()), 0, 0.01f);
            Assert.All(Live.newPos, position => Assert.InRange(position.Length(), 0, 10));
        });
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    public void The_wildest_slime_that_a_file_may_hold_stays_finite(float decay, float tightness)
    {
        // By the formula in the constraint test, a tightness of 2 makes the target length 2 - 2 =
        // 0 and a tightness of 0 doubles it. A decay of 0 takes no speed away. The cases join
        // these ends with the highest stiffness and effects allowed.
        var slime = SlimeStorage.GetSlimeData("greendefault");
        (slime.stretchFactor, slime.physicsSpeed) = (SlimeLimits.MaxStiffness, 1);
        (slime.velocityDecay, slime.tightnessFactor) = (decay, tightness);
        slime.fingerPressStrength = slime.materialStickiness = slime.pokeEffect = SlimeLimits.MaxEffect;
        // Sent as a gift rather than applied directly, so the test also proves that the reader
        // accepts these limits.
        SlimeStorage.CreateSlimeFromBase64Compressed(GiftOf(slime), Live);

        HandleRoughly();
        RunSeconds(20);

        // The wide bound asks for no calm, just for no runaway. NaN fails too, because .NET orders
        // it below all numbers.
        Assert.All(Live.newPos, position => Assert.InRange(position.Length(), 0, 1000));
    }

    [Theory]
    [InlineData("Material")]
    [InlineData("Texture")]
    [InlineData("AudioClip")]
    [InlineData("piece template")]
    public void A_name_that_leaves_its_folder_is_missing_which_stops_only_a_gift(string kind)
    {
        var slime = SlimeStorage.GetSlimeData("galaxy");
        if (kind == "Material") slime.slimeMat1!.name = "../Materials/Spot";
        if (kind == "Texture") slime.slimeMat1!.normalTx = "../Icons/galaxy";
        if (kind == "AudioClip") slime.audioMove!.clipName = "../Audio/drip";
        if (kind == "piece template") slime.decoData![0].childObject = "../Data/settings";

        // The same altered record is used twice: as a gift it throws, and applied directly below
        // it logs the same message as a warning.
        var failure = Assert.Throws<MissingSlimeElementException>(() => SlimeStorage.CreateSlimeFromBase64Compressed(GiftOf(slime), Live));
        Assert.StartsWith($"Missing {kind}: ../", failure.Message);

        slime.Apply(Live);
        Assert.Contains((LogLevel.Warning, failure.Message), Logged);
    }

    [Fact]
    public void A_painted_texture_travels_inside_the_file()
    {
        // Four different colours reveal a flipped or reordered picture.
        Color32[] pixels = [new(255, 0, 0), new(0, 255, 0), new(0, 0, 255), new(9, 9, 9)];
        Live.slimeRenderer.Material!.MainTexture = new Texture(2, 2, [.. pixels]) { Name = SlimeStorage.USER_TEXTURE };
        Live.overrideTextureHue = false;
        SlimeStorage.Save(SlimeStorage.GetPersistentFname("painted"), Live);

        // Another slime is loaded in between, so the painting must come from the file and not from
        // what was left on the renderer.
        SlimeStorage.Load("galaxy", Live);
        SlimeStorage.Load("painted", Live);

        var texture = Assert.Single(Live.slimeRenderer.Materials)!.MainTexture!;
        Assert.Equal(pixels, texture.Pixels);
        Assert.Equal((SlimeStorage.USER_TEXTURE, TextureWrap.Clamp), (texture.Name, texture.Wrap));
    }

    [Fact]
    public void A_previewed_decoration_fills_the_current_slot_and_is_replaced_by_the_next_preview()
    {
        SlimeStorage.Load("galaxy", Live);
        // The galaxy slime fills slot 0 with its stars, so the previews go to slot 1, where the
        // foam must replace the hearts.
        Live.currentDecoIndex = 1;

        SlimeStorage.GetSlimeData("__deco_hearts").ApplyChildrenTemp(Live);
        SlimeStorage.GetSlimeData("__deco_foam").ApplyChildrenTemp(Live);

        Assert.Equal(["__Stars_Decoration", "__deco_foam"], Live.decoData.Select(deco => deco.decoName));
    }

    static string GiftOf(SlimeData slime)
    {
        using var packed = new MemoryStream();
        // Written by the peer, so the altered record is packed as it stands. Disposing the
        // deflater completes the data before it is read.
        using (var deflater = new DeflateStream(packed, CompressionLevel.Fastest)) deflater.Write(Records.PeerWrite(slime));
        return GameUtils.Base64UriSafeEncode(packed.ToArray());
    }

    /// <summary>Three fingers jump all over the screen while the device is shaken on and off.</summary>
    void HandleRoughly()
    {
        static Vector2 Anywhere() => new(Rng.Value * Screen.Width, Rng.Value * Screen.Height);
        for (int frame = 0; frame < 60; frame++)
        {
            for (int finger = 0; finger < 3; finger++)
            {
                // Every tenth frame the fingers are pressed anew elsewhere without being lifted,
                // and in between they leap by moves.
                if (frame % 10 == 0) Fingers.Press(finger, Anywhere());
                else Fingers.Move(finger, Anywhere());
            }
            // The key is held for ten frames and released for ten, which makes the shaking start
            // and stop.
            Keyboard.LeftShift = frame % 20 < 10;
            RunFrames();
        }
        // Makes sure that the input really reached the slime; otherwise the calm that callers
        // check for would prove nothing.
        Assert.True(Live.IsFingerTouching);
        Fingers.CancelAll();
    }
}

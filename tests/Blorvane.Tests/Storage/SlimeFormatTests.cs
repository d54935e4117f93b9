/*
 * Pins down the slime file format in both directions and the upgrades applied to old records.
 * Files pass between the game's code and the independent peer in Records, and complete records are
 * compared as JSON text. For upgrades, ReadAs stamps a record with an old version, has the peer
 * write it and reads it with the game. The version in the file selects the upgrades, so sound
 * modern values may be replaced on purpose.
 */
using System.Formats.Nrbf;

namespace Blorvane.Tests.Storage;

public class SlimeFormatTests : GameTest
{
    static SlimeData Read(byte[] file, string name = "sample") => SlimeStorage.CreateSlimeDataFromBytes(file, name);

    [Fact]
    public void The_peer_reads_what_we_write()
    {
        var record = Records.Rich();
        // A run of 300 nulls no longer fits the format's one-byte null count, which ends at 255,
        // so the longer form is needed.
        record.childMaterials = [.. new MaterialData[300], Records.Piece()];
        byte[] file = SlimeStorage.ToBytes(record);

        var read = Records.PeerRead(file);

        Assert.Equal([9, 8, 0, 1, 6, 7, 0, 2, 3, 4, 0], file[..11]);
        Assert.Equal(Records.Describe(record), Records.Describe(read));
        // Both members must be one array after reading, which shows that the writer stores a
        // shared object once and refers to it.
        Assert.Same(read.version, read.slimeMat1!.version);
    }

    [Fact]
    public void We_read_what_the_peer_writes()
    {
        var record = Records.Rich();
        // A serialised list carries its whole backing array, so the file holds 300 slots for two
        // decorations, and the reader has to go by the stored size.
        record.decoData!.Capacity = 300;

        var read = Read(Records.PeerWrite(record));

        Assert.Equal(Records.Describe(record), Records.Describe(read));
        // The beads set a count of 10. The other 1000 come from defaults, as the sample sets no
        // other count.
        Assert.Equal(1010, read.ChildCount);
        Assert.Equal([(LogLevel.Info, "SlimeData version: 3.4.0")], Logged);
    }

    [Theory]
    [InlineData("", "SlimeData", "version slimeUUID ambientLightColor specialEffect overrideTextureHue textureHue textureOverrideColor "
        + "applyInitialForces refractionLevel reflectionMap reflectionIntensity velocityDecay stretchFactor tightnessFactor physicsSpeed "
        + "materialStickiness pokeEffect relativeMovementConstraint fingerPressStrength isFixedDuringSwipe flipProtectionLevel "
        + "fingerRadius fingerStrength isStickyBubble bubbleFrequency audioMove audioStart audioStop audioBubble vibrationStart "
        + "vibrationMove vibrationEnd vibrationMoveDistance movementSoundDecayDuration isStartAudioPlaying lightData hasLightData "
        + "lightType lightIntensity lightColor lightLocalPos lightLocalRotation childObject childMaterials childCount "
        + "allowChild3dRotation allowChildStretch childScale childHeight slimeMat1 slimeMat2 decoData canisterID recipeData")]
    [InlineData("slimeMat1", "MaterialData", "name color mainTx normalTx detailAlbedoTx metallicTx smoothness smoothnessMetallic "
        + "metallic normalScale txOffset txScale isEmission isSpecularHighlight isReflection emissionColor userTexturePng version")]
    [InlineData("lightData", "LightData", "isActive lightType lightIntensity lightColor lightLocalPos lightLocalRotation version")]
    [InlineData("audioMove", "AudioSourceData", "clipName pitch volume version")]
    [InlineData("recipeData", "SlimeRecipeData", "proto color decos decoColors decoLetters decoColorsReal")]
    [InlineData("lightColor", "SerializableColor", "r g b a")]
    public void Stored_names_and_their_order_never_change(string member, string className, string members)
    {
        // The header is skipped because the framework's decoder expects the bare stream. It lists
        // members in stored order, so a renamed, moved, added or removed member fails.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SlimeStorage.ToBytes(Records.Rich())[11..]));
        var record = member == "" ? root : root.GetClassRecord(member)!;

        Assert.Equal(className, record.TypeName.FullName);
        Assert.Equal(members.Split(' '), record.MemberNames);
    }

    [Fact]
    public void Members_go_by_name_and_a_missing_one_stays_zero()
    {
        // This class has its own namespace, one member the game does not know and few of the
        // others. The reader must go by the bare class name, skip the stranger and leave absent
        // members at false, null or 0.
        var read = Read(Records.PeerWrite(new Foreign.SlimeData(), [3, 4, 0]));

        Assert.Equal(2, read.fingerRadius);
        Assert.False(read.isFixedDuringSwipe);
        Assert.Null(read.decoData);
        Assert.Equal(0, read.ChildCount);
    }

    [Fact]
    public void A_record_of_version_1_5_is_brought_up_to_date()
    {
        // Starts from a modern record, so each value below that differs from the sample proves
        // that an upgrade overwrote it.
        var old = Records.Rich();
        (old.version, old.lightType, old.lightIntensity, old.textureHue, old.childObject) = ([1, 5, 0], LightType.Spot, 1.5f, 0.5f, "");

        var read = Read(Records.PeerWrite(old));

        Assert.Equal([1, 5, 0], read.version);
        // The light comes from the old flat members and replaces the directional light in the
        // sample's lightData.
        Assert.Equal((true, LightType.Spot, 1.5f), (read.lightData!.isActive, read.lightData.lightType, read.lightData.lightIntensity));
        // The old hue of 0.5 is cyan; at half saturation and half value that gives 0.25, 0.5, 0.5.
        Assert.Equal(new Color(0.25f, 0.5f, 0.5f), read.textureOverrideColor.ToColor());
        Assert.Equal((0, 0.188f, 0.15f), (read.audioMove!.volume, read.audioStart!.volume, read.audioStop!.volume));
        // The sample's two decorations are gone: at this version they are rebuilt from the flat
        // members, and childObject is empty.
        Assert.Empty(read.decoData!);
        Assert.Equal(("dc", null), (read.canisterID, read.recipeData));
        Assert.Equal((true, false), (read.slimeMat1!.isSpecularHighlight, read.slimeMat1.isReflection));
        Assert.Equal(("bubble-start", 0.42f, 0.166f), (read.audioBubble!.clipName, read.audioBubble.pitch, read.audioBubble.volume));
        Assert.Equal((VibrationType.None, 1), (read.vibrationMove, read.vibrationMoveDistance));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("1.4.9", "1.5.0", "\"isActive\":true,\"lightType\":2")]
    [InlineData("1.5.9", "1.6.0", "\"isActive\":true")]
    [InlineData("1.6.9", "1.7.0", "\"textureOverrideColor\":{\"r\":0.5")]
    [InlineData("2.0.9", "2.1.0", "\"volume\":0.188")]
    [InlineData("2.2.9", "2.3.0", "\"decoData\":[]")]
    [InlineData("2.3.9", "2.4.0", "\"canisterID\":\"dc\"")]
    [InlineData("2.5.9", "2.6.0", "\"recipeData\":null")]
    [InlineData("2.9.9", "3.0.0", "\"isSpecularHighlight\":true")]
    [InlineData("3.2.9", "3.3.0", "bubble-start")]
    [InlineData("3.3.9", "3.4.0", "\"vibrationMove\":0")]
    public void Each_upgrade_stops_at_its_version(string before, string from, string mark)
    {
        // Each row holds a version just below a threshold and the threshold itself. For instance,
        // 2.0.9 gets the start volume 0.188, while 2.1.0 keeps the sample's 0.6. The mark must
        // therefore be text that the untouched sample lacks.
        Assert.Contains(mark, Records.Describe(ReadAs(before, Records.Rich())));
        Assert.DoesNotContain(mark, Records.Describe(ReadAs(from, Records.Rich())));
    }

    [Fact]
    public void An_old_flat_decoration_is_named_after_its_file_or_dropped_without_materials()
    {
        // Version 2.2.0 lies below the 2.3.0 threshold, so these flat members become the one
        // decoration. It is called "sample" because that is the file name Read passes by default.
        var old = Records.Rich();
        (old.childObject, old.childCount, old.childMaterials) = ("bead", 7, [Records.Piece()]);
        var deco = Assert.Single(ReadAs("2.2.0", old).decoData!);
        Assert.Equal(("sample", "bead", 7), (deco.decoName, deco.childObject, deco.childCount));

        // With no materials the flat decoration cannot be built, so it is dropped with a warning
        // and the list stays empty.
        old.childMaterials = [];
        Assert.Empty(ReadAs("2.2.0", old).decoData!);
        Assert.Contains((LogLevel.Warning, "Missing childMaterials for deco: "), Logged);
    }

    [Fact]
    public void A_very_old_record_is_reported_and_still_read()
    {
        // The version is logged as an error but does not stop the reading, and the upgrades still
        // supply a light.
        Assert.NotNull(ReadAs("1.0.0", Records.Rich()).lightData);
        Assert.Equal(["Illegal version: 1.0.0"], Errors);
    }

    static SlimeData ReadAs(string version, SlimeData record)
    {
        // Changes the record passed in, and with it the header, since PeerWrite takes the version
        // from the record.
        record.version = SlimeStorage.StrToVer(version, ".");
        return Read(Records.PeerWrite(record));
    }

    /// <summary>
    /// The enclosing class lets the inner one carry the name SlimeData without hiding the game's
    /// own in the other tests.
    /// </summary>
    static class Foreign
    {
        [Serializable]
        public sealed class SlimeData
        {
            public int[] unknownToUs = [1, 2];
            public float fingerRadius = 2;
            public MaterialData slimeMat1 = Records.Piece();
        }
    }
}

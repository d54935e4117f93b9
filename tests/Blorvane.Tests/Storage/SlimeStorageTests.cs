/*
 * Checks how stored slimes are named, versioned, loaded, sent as gifts and lit again. The
 * constructor runs before each test, because xUnit makes a new instance per test, and creates the
 * persistent folder that the saving tests write into. Those tests take a path from
 * GetPersistentFname and then load by the bare name, so both lookups must lead to the same file.
 */
namespace Blorvane.Tests.Storage;

public class SlimeStorageTests : GameTest
{
    public SlimeStorageTests() => Host.Files.CreateFolder(SlimeStorage.GetPersistentFilePath());

    [Fact]
    public void A_user_file_name_carries_what_the_gallery_shows()
    {
        // Sets the clock 60 seconds before the year 2100; both expected names carry that 60.
        Clock.Advance(new DateTime(2099, 12, 31, 23, 59, 0) - Host.UtcNow);

        Assert.Equal("__user_60$3-4-0$U$1$0$dc@TXkgRmlyc3QgU2xpbWU=",
            SlimeStorage.CreateUserFname("U", true, false, "My First Slime", "dc"));
        // A null user leaves its field empty and "00007_" goes in before the 60. The label's
        // Base64 is "Pz8/", whose slash becomes "_" since it would otherwise split the file name.
        Assert.Equal("__user_00007_60$3-4-0$$0$1$@Pz8_", SlimeStorage.CreateUserFname(null, false, true, "???", "", "00007_"));
        Assert.Throws<FormatException>(() => SlimeStorage.CreateUserFname("../U", true, false, "", "dc"));
        // Decoding takes both spellings of the slash, and text that is not Base64 gives an empty
        // label instead of an exception.
        Assert.Equal(["???", "???", ""], new[] { "Pz8_", "Pz8/", "*" }.Select(SlimeStorage.DecodeSlimeLabel));
    }

    [Fact]
    public void Versions_are_three_bytes()
    {
        // Each part fills one byte, so 3.4.0 is 3 * 65536 + 4 * 256 + 0. A missing third part
        // counts as zero, while a part above 255 is refused.
        Assert.Equal(0x30400, SlimeStorage.VerToNum(SlimeStorage.currentVersion));
        Assert.Equal("2-80-0", SlimeStorage.VerToStr(SlimeStorage.StrToVer("2.80", "."), "-"));
        Assert.All(["1.2.3.4", "1.256", ""], text => Assert.Throws<ArgumentException>(() => SlimeStorage.StrToVer(text, ".")));
    }

    [Fact]
    public void The_players_copy_wins_and_travels_as_a_gift_unchanged()
    {
        string path = SlimeStorage.GetPersistentFname("greendefault");
        SlimeStorage.SaveSlimeData(path, Records.Rich());

        Assert.Equal("Ab-9_x", SlimeStorage.GetSlimeData("greendefault").slimeUUID);
        Assert.Equal(Host.Files.Read(path), SlimeStorage.UnpackGift(SlimeStorage.GetBase64CompressedSlimeData("greendefault")));
    }

    [Fact]
    public void A_missing_file_is_a_format_error_to_load_and_not_found_to_send()
    {
        Assert.Throws<FormatException>(() => SlimeStorage.GetSlimeData("nowhere"));
        Assert.Throws<FileNotFoundException>(() => SlimeStorage.GetBase64CompressedSlimeData("nowhere"));
    }

    [Fact]
    public void A_failed_save_is_reported_and_leaves_no_partial_file()
    {
        string path = SlimeStorage.GetPersistentFname("blocked");
        // A folder on the file's own path makes the write fail.
        Host.Files.CreateFolder(path);

        Assert.ThrowsAny<IOException>(() => SlimeStorage.SaveSlimeData(path, Records.Rich()));
        Assert.Empty(Host.Files.List(SlimeStorage.GetPersistentFilePath()));
        Assert.Equal(1, Slimer.GetEventCount("Error"));
    }

    [Fact]
    public void A_saved_slime_from_before_uuids_is_given_one_for_good()
    {
        var old = Records.Rich();
        (old.version, old.slimeUUID) = ([1, 9, 0], "");
        string path = SlimeStorage.GetPersistentFname("old");
        // Writes the bytes without SaveSlimeData, so the empty uuid reaches the file.
        Host.Files.Write(path, Records.PeerWrite(old));

        string uuid = SlimeStorage.GetSlimeData("old").slimeUUID!;

        Assert.Equal(22, uuid.Length);
        // The second load can only agree if the first one wrote the new uuid back. The version
        // bytes must survive that rewrite.
        Assert.Equal(uuid, SlimeStorage.GetSlimeData("old").slimeUUID);
        Assert.Equal([1, 9, 0], Host.Files.Read(path)[8..11]);
    }

    [Theory]
    [InlineData(LightType.Point, LightType.Directional, 10, 0.5f)]
    [InlineData(LightType.Point, LightType.Directional, 2, 1.7f)]
    [InlineData(LightType.Directional, LightType.Point, 10, 2.5f)]
    [InlineData(LightType.Directional, LightType.Point, 1, 0.5f)]
    [InlineData(LightType.Point, LightType.Point, 10, 1)]
    [InlineData(LightType.Spot, LightType.Directional, 10, 1)]
    public void A_stored_light_is_converted_for_the_live_one(LightType stored, LightType live, float distance, float intensity)
    {
        var light = Spawn(new Light { Type = live });
        new LightData { lightType = stored, lightIntensity = 1, lightLocalPos = new(0, distance, 0), lightLocalRotation = new(0, 0, 0, 1) }
            .Apply(light);

        Assert.Equal(intensity, light.Intensity, 4);
        // The stored rotation is the identity, so a turned node shows that the direction was
        // worked out from the light's position.
        Assert.Equal((stored, live) is (LightType.Point, LightType.Directional), !light.Node.LocalRotation.IsIdentity);
        Assert.Equal(stored == LightType.Spot, Errors.Any());
    }
}

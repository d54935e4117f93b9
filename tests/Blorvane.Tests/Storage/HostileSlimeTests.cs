/*
 * Feeds the slime reader records and gifts that are harmful, damaged or oversized, and expects a
 * FormatException rather than another failure or a huge allocation. Most input starts as the sound
 * record from Records.Rich, is spoiled in one way and goes through Read. The peer's writer is used
 * for harmful records, so they reach the reader exactly as they were spoiled. Memory use is
 * measured by BytesAllocatedBy around the call.
 */
using System.IO.Compression;

namespace Blorvane.Tests.Storage;

public class HostileSlimeTests : GameTest
{
    const int ModestAllocation = 64 * 1024 * 1024;

    /// <summary>
    /// Each entry spoils a fresh sound record. Some limits join two fields: a stiffness of 3 at
    /// speed 0.3 has a product of just 0.9 and must still be refused. In the overflow case the two
    /// decorations hold int.MaxValue pieces each, whose sum wraps to -2 in an int and would slip
    /// under a plain upper limit.
    /// </summary>
    static readonly Dictionary<string, Action<SlimeData>> harms = new()
    {
        ["not a number"] = slime => slime.reflectionIntensity = float.NaN,
        ["infinite colour of a piece"] = slime => slime.decoData![0].childMaterials![0]!.color.g = float.PositiveInfinity,
        ["too stiff"] = slime => (slime.stretchFactor, slime.physicsSpeed) = (1.05f, 1),
        ["too stiff once shaken"] = slime => (slime.stretchFactor, slime.physicsSpeed) = (3, 0.3f),
        ["too fast"] = slime => slime.physicsSpeed = 1.3f,
        ["slack but far too fast"] = slime => (slime.stretchFactor, slime.physicsSpeed) = (0, 1000),
        ["negative stiffness"] = slime => slime.stretchFactor = -0.1f,
        ["gains speed"] = slime => slime.velocityDecay = -0.1f,
        ["negative rest length"] = slime => slime.tightnessFactor = 50,
        ["no finger"] = slime => slime.fingerRadius = 0,
        ["negative pieces"] = slime => slime.decoData![0].childCount = -1,
        ["too many pieces"] = slime => slime.decoData!.ForEach(deco => deco.childCount = 10_001),
        ["piece counts that overflow"] = slime => slime.decoData!.ForEach(deco => deco.childCount = int.MaxValue),
        ["too many decorations"] = slime => slime.decoData = [.. Enumerable.Repeat(slime.decoData![0], 9)],
        ["absent decoration"] = slime => slime.decoData!.Add(null!),
        ["unpaired materials"] = slime => slime.decoData![0].childMaterials2 = [Records.Piece()],
        ["long run of nulls"] = slime => slime.childMaterials = new MaterialData[1_000_000],
        ["no material"] = slime => slime.slimeMat1 = null,
        ["unreadable painting"] = slime => slime.slimeMat1!.userTexturePng = [1, 2, 3],
        ["huge painting"] = slime => slime.slimeMat1!.userTexturePng = new Texture(2049, 1).EncodePng(),
        ["one painting many times"] = slime => slime.decoData![0].childMaterials = [.. Enumerable.Repeat(Painted(512, 512), 40)],
        ["oblong painting to recolour"] = slime => (slime.overrideTextureHue, slime.slimeMat1) = (true, Painted(2, 3)),
        ["uuid that is a path"] = slime => slime.slimeUUID = "../../x",
        ["long uuid"] = slime => slime.slimeUUID = new string('a', 200),
        ["canister that forges a field"] = slime => slime.canisterID = "a$b",
        ["short version"] = slime => slime.version = [3],
    };

    /// <summary>
    /// Only the keys are passed as test data, which gives each case a readable name; the test looks
    /// the action up again.
    /// </summary>
    public static TheoryData<string> Harms => [.. harms.Keys];

    [Theory, MemberData(nameof(Harms))]
    public void A_harmful_record_is_a_format_error(string harm)
    {
        var slime = Records.Rich();
        harms[harm](slime);
        // The header gets version 3.4.0 whatever the record says, so the "short version" case is
        // judged by the version inside the record.
        Assert.Throws<FormatException>(() => Read(Records.PeerWrite(slime, [3, 4, 0])));
    }

    [Theory]
    [InlineData(0, 1, "0.0.0")]
    [InlineData(8, 0, "0.4.0")]
    [InlineData(10, 1, "3.4.1")]
    public void A_wrong_code_or_version_is_reported(int offset, byte value, string version)
    {
        // Bytes 0 to 7 are the file code and bytes 8 to 10 the version. Changing byte 10 from 0 to
        // 1 turns 3.4.0 into 3.4.1, which is refused as well, while a wrong code is reported as
        // version 0.0.0.
        byte[] file = SlimeStorage.ToBytes(Records.Rich());
        file[offset] = value;

        Assert.Equal("Unsupported file version: " + version, Assert.Throws<FormatException>(() => Read(file)).Message);
        Assert.Equal(offset == 0, Errors.Contains("Illegal CutoutStorage file header"));
        Assert.Equal(1, Slimer.GetEventCount("Error"));
    }

    [Fact]
    public void Another_root_is_a_format_error() =>
        Assert.Throws<FormatException>(() => Read(Records.PeerWrite(Records.Piece(), [3, 4, 0])));

    [Fact]
    public void Millions_of_tiny_records_are_not_all_decoded()
    {
        const int Count = 15_000_000;
        const byte ArrayOfObjects = 16, Null = 10, End = 11;
        // The first 28 bytes are the game's 11 and the 17 of the stream header in the .NET binary
        // format.
        byte[] fileAndStreamHeaders = SlimeStorage.ToBytes(Records.Rich())[..28];
        byte[] arrayHeader = [ArrayOfObjects, 1, 0, 0, 0, .. BitConverter.GetBytes(Count)];
        // Each null takes one byte here, yet an array of 15 million references would take 120 MB
        // in a 64-bit process. That is well over the allowance, so the reader has to refuse before
        // building it.
        byte[] file = [.. fileAndStreamHeaders, .. arrayHeader, .. Enumerable.Repeat(Null, Count), End];

        Assert.InRange(BytesAllocatedBy(() => Assert.Throws<FormatException>(() => Read(file))), 0, ModestAllocation);
    }

    [Fact]
    public void A_damaged_or_swollen_gift_is_a_format_error()
    {
        using var bomb = new MemoryStream();
        // The deflater must be disposed before the bytes are taken, because that writes the end of
        // the compressed data. One byte over the limit is enough, and zeros shrink to a small
        // payload.
        using (var deflater = new DeflateStream(bomb, CompressionLevel.Fastest)) deflater.Write(new byte[SlimeLimits.MaxFileBytes + 1]);

        // The text "____" is proper URL-safe base64 but decodes to bytes that are no valid deflate
        // data, so it fails one stage later than the first payload.
        foreach (string payload in new[] { "not base64!", "____", GameUtils.Base64UriSafeEncode(bomb.ToArray()) })
            Assert.Throws<FormatException>(() => SlimeStorage.UnpackGift(payload));
    }

    [Fact]
    public void Damaged_bytes_give_a_record_or_a_format_error_and_nothing_else()
    {
        byte[][] sound = [SlimeStorage.ToBytes(Records.Rich()), Records.PeerWrite(Records.Rich())];
        // The fixed seed repeats the same damage on each run, so a reported round can be
        // reproduced.
        var random = new Random(7);
        int refused = 0;
        for (int round = 0; round < 4000; round++)
        {
            byte[] file = Damage(sound[round % 2], random);
            Exception? failure = null;
            Assert.InRange(BytesAllocatedBy(() => failure = Record.Exception(() => Read(file))), 0, ModestAllocation);
            Assert.True(failure is null or FormatException, $"Round {round}: {failure}");
            if (failure is not null) refused++;
            Logged.Clear();
        }
        // Guards the test itself: at least 1000 files must be refused and at least 100 accepted,
        // or the damage is too mild or too crude to prove much.
        Assert.InRange(refused, 1000, 3900);
    }

    static byte[] Damage(byte[] sound, Random random)
    {
        // Starting at 11 keeps the header whole, so the damage reaches the decoder. The upper
        // bound leaves room for the four bytes that one kind of damage overwrites.
        int at = random.Next(11, sound.Length - 4);
        int[] extremes = [int.MaxValue, int.MinValue, -1, 0, 1, 0x7FFF_FFC0, 0x0FFF_FFFF];
        // In turn: cut the file off, join it to a tail from another place, overwrite four bytes
        // with an extreme number, replace one byte with a small value, or flip a single bit.
        return random.Next(5) switch
        {
            0 => sound[..at],
            1 => [.. sound[..at], .. sound[random.Next(11, sound.Length)..]],
            2 => [.. sound[..at], .. BitConverter.GetBytes(extremes[random.Next(extremes.Length)]), .. sound[(at + 4)..]],
            3 => [.. sound[..at], (byte)random.Next(24), .. sound[(at + 1)..]],
            _ => [.. sound[..at], (byte)(sound[at] ^ 1 << random.Next(8)), .. sound[(at + 1)..]],
        };
    }

    static MaterialData Painted(int width, int height) =>
        new(null) { name = "Slime", userTexturePng = new Texture(width, height).EncodePng() };

    static SlimeData Read(byte[] file) => SlimeStorage.CreateSlimeDataFromBytes(file, "");

    static long BytesAllocatedBy(Action action)
    {
        // Counts everything allocated on this thread, even what is collected again, so short-lived
        // buffers weigh in too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

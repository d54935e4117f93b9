/*
 * Checks the shipped sound files themselves: loudness, smooth loops and silent ends. Clips loads
 * the Audio folder except for the silence, and FirstChannel turns the first channel into values
 * from -1 to 1 for both tests.
 */
namespace Blorvane.Tests.Audio;

public class ShippedSoundTests : GameTest
{
    static IEnumerable<AudioClip> Clips => Directory.GetFiles(Assets.PathOf("Audio"))
        .Select(file => AudioClip.Load("Audio/" + Path.GetFileNameWithoutExtension(file))!)
        .Where(clip => clip.Name != "silence");

    [Fact]
    public void EverySoundIsAudibleAndNoneClips() =>
        Assert.All(Clips, clip => Assert.InRange(FirstChannel(clip).Max(MathF.Abs), 0.08f, 0.85f));

    [Fact]
    public void LoopsJoinAndEveryOtherSoundBeginsAndEndsInSilence() => Assert.All(Clips, clip =>
    {
        float[] wave = FirstChannel(clip);
        // Loops are known only by these names; a new loop named otherwise is held to silent ends.
        if (clip.Name.EndsWith("-move") || clip.Name.StartsWith("ing-") || clip.Name == "quest-game")
        {
            // A click is a sharper bend in the wave than any close by.
            const int Near = 100;
            float[] seam = [.. wave[^Near..], .. wave[..Near]];
            // Zero on a straight line: 0.1, 0.2, 0.3 gives 0.1 - 0.4 + 0.3. The join lies between
            // samples 99 and 100, which are left out of the usual bend.
            float Bend(int i) => MathF.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]);
            float usual = Enumerable.Range(1, 2 * Near - 2).Except([Near - 1, Near]).Max(Bend);
            Assert.True(MathF.Max(Bend(Near - 1), Bend(Near)) <= usual * 1.5f, $"{clip.Name} clicks where it joins");
        }
        else Assert.True(MathF.Abs(wave[0]) + MathF.Abs(wave[^1]) < 0.002f, $"{clip.Name} is cut off");
    });

    static float[] FirstChannel(AudioClip clip) => [.. clip.Samples.ToArray().Chunk(clip.Channels).Select(frame => frame[0] / 32768f)];
}

/*
 * Checks sources, mixer and wave decoding without a sound device, by running frames and asking
 * AudioMixer for samples. The mixer is static, so the constructor clears it before each test.
 * Spawned sources play a Steady clip, and the tests judge the mixed samples, through Listen or a
 * buffer of their own.
 */
namespace Blorvane.Tests.Audio;

public class MixerTests : GameTest
{
    public MixerTests() => AudioMixer.Clear();

    /// <summary>
    /// One second lasts 30 frames at pitch 1, so pitch 2 needs 15 and pitch 0.5 needs 60.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    [InlineData(0.5f, 60)]
    public void ASourcePlaysByTheFrameClockWithNoDevice(float pitch, int frames)
    {
        var source = Spawn(new AudioSource { Clip = Steady(1), Pitch = pitch });
        source.Play();

        RunFrames(frames - 1);
        Assert.True(source.IsPlaying);
        RunFrames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void StartingTurningDownLoopingAndHidingNeverJump()
    {
        // The clip lasts 0.05 seconds and each step listens for 0.2, so the loop joins several
        // times within it. Its samples are 16384 / 32768 = 0.5.
        var source = Spawn(new AudioSource { Clip = Steady(0.05f), Loop = true });
        // The leading 0 lets the very first sample be compared with silence.
        List<float> heard = [0];
        (Action, float)[] steps = [(source.Play, 0.5f), (() => source.Volume = 0.2f, 0.1f), (source.Node.Hide, 0)];
        foreach (var (change, level) in steps)
        {
            change();
            RunFrames();
            heard.AddRange(Listen(0.2f));
            Assert.Equal(level, heard[^1], 0.001f);
        }
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void ACrowdOfSoundsIsLimitedAndMixedWithoutAllocating()
    {
        for (int i = 0; i < 60; i++) Spawn(new AudioSource { Clip = Steady(1), PlayOnEnable = true });
        // Sixty sources at 0.5 would add up to 30, but the output stays within 1.
        Assert.InRange(Listen(0.05f).Max(), 0.9f, 1);

        float[] buffer = new float[512];
        // The buffer exists and the mixer has already run once, so only what Mix itself allocates
        // is counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        AudioMixer.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ASourceOnTheRightIsHeardInBothEarsButMoreInTheRight()
    {
        Spawn(new Camera { IsMain = true });
        var source = Spawn(new AudioSource { Clip = Steady(1) });
        source.Node.Position = new(100, 0, 0);
        source.Play();

        float[] buffer = new float[512];
        AudioMixer.Mix(buffer);
        // Samples alternate left and right, so the last two are one frame, left before right.
        Assert.InRange(buffer[^2] / buffer[^1], 0.5f, 0.8f);
    }

    [Fact]
    public void AMissingOrDamagedFileIsNoClip()
    {
        Assert.Null(AudioClip.Load("Audio/nothing"));
        Assert.Null(AudioClip.Load("Audio/../Audio/drip"));
        byte[] file = WaveFile.Encode(Steady(0.001f));
        // Every shorter length has to be reported as invalid data, not as an index error from
        // reading past the end.
        for (int length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => WaveFile.Decode("cut", file.AsSpan(0, length)));
    }

    /// <summary>A level of one half throughout: any click is the mixer's own.</summary>
    internal static AudioClip Steady(float seconds) => new("steady", [.. Enumerable.Repeat((short)16384, (int)(seconds * 22050))], 22050);

    static float[] Listen(float seconds)
    {
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        AudioMixer.Mix(samples);
        return samples;
    }
}

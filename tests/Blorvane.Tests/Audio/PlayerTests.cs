/*
 * Checks the two players on top of the sources: AudioManager, which plays effects by name from a
 * limited set of sources, and MusicManager, which fades from one track to another. Both use a clip
 * of one second, so the tests know when a source is free again.
 */
namespace Blorvane.Tests.Audio;

public class PlayerTests : GameTest
{
    static readonly AudioClip Clip = MixerTests.Steady(1);

    [Fact]
    public void EffectsThatCannotPlayAreWarnedOfAndFinishedSourcesAreUsedAgain()
    {
        var effects = Spawn(new AudioManager([new("Ding", Clip), new("Lost", null)]));
        // Nine plays bring one warning, so eight sources can sound at once.
        for (int i = 0; i < 9; i++) effects.Play("Ding");
        effects.Play("Dong");
        effects.Play("Lost");
        // Outlasts the clip, so the last Ding finds a free source and logs nothing.
        RunSeconds(1.1f);
        effects.Play("Ding");

        Assert.Equal(
            ["No available sources to play audio clip: Ding", "Missing audio clip name: Dong", "Sfx not ready: Lost"],
            Logged.Select(line => line.Message));
        Assert.Single(effects.Node.AllInChildren<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void ADuplicateNameOrPlayerIsASetUpError()
    {
        var first = Spawn(new AudioManager([new("Ding", Clip), new("Ding", Clip)]));
        Spawn(new AudioManager([]));

        Assert.Collection(Errors,
            error => Assert.Contains("Duplicate clip name: Ding", error),
            error => Assert.Contains("Duplicate AudioSrc Objects", error));
        // A doubled name throws when played instead of picking one of the two clips.
        Assert.Throws<ArgumentException>(() => first.Play("Ding"));
    }

    [Fact]
    public void MusicWaitsOutTheDelayCrossFadesAndStopsWhatIsNoLongerHeard()
    {
        Track day = new("day", Clip), night = new("night", Clip);
        var music = Spawn(new MusicManager([day, night]));
        music.FadeTo("day", 0, 0);
        RunFrames();

        music.FadeTo("night", delay: 1, duration: 0.5f);
        // Frame 29 is still within the delay of 30. Seven more make 36, which is 6 frames or 0.2
        // seconds into a fade of 0.5: 40 percent, hence 0.4 and 0.6.
        RunFrames(29);
        Assert.Equal((1, 0), (day.audioSource.Volume, night.audioSource.Volume));
        RunFrames(7);
        Assert.Equal(0.6f, day.audioSource.Volume, 0.01f);
        Assert.Equal(0.4f, night.audioSource.Volume, 0.01f);
        RunSeconds(2);
        Assert.Equal(("night", false, true), (music.TrackId, day.audioSource.IsPlaying, night.audioSource.IsPlaying));

        // An unknown name fades out the current track and leaves no track chosen.
        music.FadeTo("unknown", 0, 0.5f);
        RunSeconds(0.6f);
        Assert.Equal(("", false), (music.TrackId, night.audioSource.IsPlaying));
    }
}

namespace Blorvane.Bake.Sounds;

/// <summary>
/// Written music. Each word is one step: a note ("F#5"), a chord ("C4+E4"), a hold ("-") or a rest ("."). Bar lines are for the eye.
/// </summary>
static class Score
{
    /// <summary>The notes' letters, each at its number of semitones above C.</summary>
    const string Scale = "C D EF G A B";

    /// <summary>Plays the score into the sound. With <paramref name="swing"/>, every second step comes that share of a step late.</summary>
    public static Sound Play(
        this Sound sound, Instrument instrument, string score, float step, float gain = 1, float at = 0, float swing = 0)
    {
        string[] words = score.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".") continue;
            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            float late = i % 2 * swing;
            foreach (string note in words[i].Split('+'))
                sound.Add(instrument(Hertz(note), (steps - late) * step), gain * (1 - late), at + (i + late) * step);
        }
        return sound;
    }

    public static float Hertz(string note)
    {
        int semitone = Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - Scale.IndexOf('A')) / 12f);
    }
}

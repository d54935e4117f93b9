/*
 * Turns the look, feel and sound of the live slime into lines of text. Write stores them in the
 * output folder, where they outlast a restart into a new process, and Expect compares them with
 * the slime as it is then. Both use Describe, so a value added there is noted and checked alike.
 */
using static System.FormattableString;

namespace Blorvane.Playtest;

/// <summary>Notes what makes the live slime the one that it is, so that a script can check later that it still is.</summary>
static class SlimeValues
{
    public static void Write(Player player, string file) => File.WriteAllLines(player.OutFile(file), Describe(player));

    public static void Expect(Player player, string file)
    {
        // The file is read once, before any waiting, while Describe runs anew on every try and so
        // sees the slime change.
        string[] noted = File.ReadAllLines(player.OutFile(file));
        player.Expect(() => noted.SequenceEqual(Describe(player)),
            () => $"it had {Difference(noted, Describe(player))}, and has {Difference(Describe(player), noted)}");

        static string Difference(IEnumerable<string> these, IEnumerable<string> those) => string.Join("; ", these.Except(those));
    }

    /// <summary>
    /// The order of the lines matters, as Expect compares them in sequence. Numbers are written
    /// invariantly, so the culture cannot make a difference.
    /// </summary>
    static IEnumerable<string> Describe(Player player)
    {
        player.RequireStarted();
        var slime = Slimer.Instance;
        yield return Invariant($"speed {slime.physicsSpeed}, decay {slime.velocityDecay}, tightness {slime.tightnessFactor}");
        yield return Invariant($"press {slime.fingerPressStrength}, reach {slime.relativeMovementConstraint}");
        yield return Invariant($"bubbles {slime.bubbleFrequency}, refraction {slime.refractionLevel}, depth {slime.Node.Position.Z}");
        yield return $"colour {slime.textureOverrideColor.ToHexString()}, ambient {slime.ambientLightColor.ToHexString()}";
        yield return Invariant($"sound {slime.audioSlimeMove.Clip?.Name} at {slime.audioSlimeMove.Pitch}");
        yield return $"touch sound {slime.audioSlimeStart.Clip?.Name}, held {slime.isFixedDuringSwipe}";
        yield return $"label \"{slime.displayLabel}\", layers {Describe(slime.slimeRenderer.Materials)}";
        foreach (var deco in slime.decoData) yield return $"{deco.childCount} of {Describe(deco.childMaterials)} \"{deco.letters}\"";
    }

    /// <summary>
    /// A missing array gives an empty text, but a missing material keeps its place between the
    /// commas, so the layers still line up.
    /// </summary>
    static string Describe(Material?[]? materials) =>
        string.Join(", ", (materials ?? []).Select(material => $"{material?.Name} {material?.Color.ToHexString()}"));
}

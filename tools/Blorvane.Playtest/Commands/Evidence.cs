using System.Diagnostics;
using static System.FormattableString;

namespace Blorvane.Playtest;

/// <summary>What a script can leave behind for people to look at.</summary>
static class Evidence
{
    public static void Shot(Player player, string name)
    {
        player.RequireStarted();
        File.WriteAllBytes(player.OutFile(name + ".png"), Graphics.Capture().EncodePng());
    }

    /// <summary>Before the start there is nothing to see, and the picture is blank rather than that of an earlier run.</summary>
    public static void LeaveFailurePicture(Options options, bool hasStarted)
    {
        var picture = hasStarted ? Graphics.Capture() : new Texture(1, 1);
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(options.Out).FullName, "failure.png"), picture.EncodePng());
    }

    public static string? TextOn(Node node) => node.Get<InputField>()?.Value ?? node.Get<Text>()?.Value;

    /// <summary>Rectangles are given as in a screenshot: pixels from the upper left corner.</summary>
    public static void PrintTree()
    {
        foreach (var node in NodePath.Visible())
        {
            var area = node.ScreenRect();
            string indent = new(' ', 2 * Depth(node));
            string place = area.Size == Vector2.Zero ? ""
                : Invariant($"  {area.Width:0}x{area.Height:0} at {area.X:0},{Screen.Height - area.Max.Y:0}");
            string text = TextOn(node) is { } value ? $"  \"{value.ReplaceLineEndings("\\n")}\"" : "";
            Console.WriteLine(indent + node.Name + place + text + (Hand.IsControl(node) ? "  (tap)" : ""));
        }
    }

    public static void WriteClipboard(Player player, string file)
    {
        player.Expect(() => player.Machine.ClipboardText != "", () => "no text was copied");
        File.WriteAllText(player.OutFile(file), player.Machine.ClipboardText);
    }

    public static void WriteVertices(Player player, string file) =>
        File.WriteAllLines(player.OutFile(file), SlimeHand.Vertices(player).Select(at => Invariant($"{at.X:R} {at.Y:R} {at.Z:R}")));

    public static void Measure(Player player, float seconds)
    {
        const float WarmUpSeconds = 2;
        int count = Math.Max(1, (int)(seconds / Player.FrameSeconds));
        double[] milliseconds = new double[count];
        long[] bytes = new long[count];
        for (int frame = -(int)(WarmUpSeconds / Player.FrameSeconds); frame < count; frame++)
        {
            long started = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
            SlimeHand.StirOneFrame(player);
            player.Game.Draw();
            Graphics.Finish();
            if (frame < 0) continue;
            milliseconds[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        Hand.Up(player);

        // A lift of the finger pays coins and writes the count anew, so the frames that allocate nothing are counted apart.
        double average = bytes.Average();
        int still = bytes.Count(allocation => allocation == 0);
        Array.Sort(milliseconds);
        Console.WriteLine(Invariant($"frame_ms={milliseconds[count / 2]:0.00} p99_ms={milliseconds[count * 99 / 100]:0.00} ")
            + Invariant($"bytes_per_frame={average:0} frames_without_allocation={still}/{count} rss_mb={Environment.WorkingSet >> 20}"));
    }

    static int Depth(Node node) => node.Parent is null ? 0 : 1 + Depth(node.Parent);
}

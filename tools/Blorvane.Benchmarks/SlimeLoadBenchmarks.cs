using BenchmarkDotNet.Attributes;
using Blorvane.Bake;

namespace Blorvane.Benchmarks;

/// <summary>From a slime's file to the live slime, which must take at most 100 ms.</summary>
public class SlimeLoadBenchmarks
{
    SlimeStudio studio = null!;

    /// <summary>The first slime, the slowest of the gallery, the most pieces, and two decorations.</summary>
    [Params("greendefault", "chocolatefudge", "__glitter-hexa", "springmeadow")]
    public string Slime { get; set; } = "";

    [GlobalSetup]
    public void Open() => studio = new SlimeStudio();

    [GlobalCleanup]
    public void Close() => studio.Dispose();

    /// <summary>Textures stay loaded while something shows them, so another slime comes in between and they are let go.</summary>
    [IterationSetup]
    public void Forget()
    {
        studio.Load("__ing_glue_white");
        studio.RunFrames(1);
        GC.Collect();
    }

    [Benchmark]
    public void LoadAndApply() => studio.Load(Slime);
}

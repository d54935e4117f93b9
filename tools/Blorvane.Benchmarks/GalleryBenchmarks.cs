using BenchmarkDotNet.Attributes;
using Blorvane.Bake;

namespace Blorvane.Benchmarks;

/// <summary>The open gallery with a thousand saved slimes, at 540 x 960.</summary>
public class GalleryBenchmarks
{
    /// <summary>Canvas units a frame: a hard fling, which brings in a new row in every eighth frame.</summary>
    const float ScrollSpeed = 40;

    const int FramesToSettle = 120;

    SlimeStudio studio = null!;

    [GlobalSetup]
    public void Open()
    {
        studio = new SlimeStudio(keepsScreens: true);
        BigCollection.Write(Host.DataFolder, BigCollection.Size);
        Prefs.SetInt(Slimer.ONBOARD_COMPLETE_KEY, 1);
        studio.RunFrames(FramesToSettle);
        GameUtils.canvas.Require("GatePanel").Hide();
        SlimeGallery.Instance.CreateSlimeList();
        Slimer.Instance.ShowSlimeSelection();
        studio.RunFrames(FramesToSettle);
    }

    [GlobalCleanup]
    public void Close() => studio.Dispose();

    /// <summary>At most 50 ms, with the frame that makes the row views.</summary>
    [Benchmark]
    public void RebuildList()
    {
        SlimeGallery.Instance.CreateSlimeList();
        studio.RunFrames(1);
    }

    /// <summary>At most 16 ms on the software renderer. Every row that comes in has to read its icons.</summary>
    [Benchmark]
    public void ScrollSlimesOneFrame() => Scroll(SlimeGallery.Group.User);

    [Benchmark]
    public void ScrollAlbumOneFrame() => Scroll(SlimeGallery.Group.Album);

    void Scroll(SlimeGallery.Group tab)
    {
        if (SlimeGallery.Instance.activeGroup != tab) SlimeGallery.Instance.ChangeGroup(tab);
        var view = GameUtils.canvas.Require<ScrollView>("Tab." + tab);
        view.Content.AnchoredPosition = new(0, (view.Content.AnchoredPosition.Y + ScrollSpeed) % (view.Content.Height - view.Node.Height));
        studio.RunFrames(1);
        studio.DrawToTheEnd();
    }
}

namespace Blorvane.Game.Ads;

/// <summary>An adapter's record of one advertisement, from its load to its result.</summary>
public sealed class AdData(AdType type)
{
    public readonly AdType type = type;
    public readonly DateTime initTime = Host.UtcNow;
    public readonly AdSegment segment = AdSegment.General;
    public bool isReady, isVisible;
    public Action<AdResult>? callback;
    public AdResult result = AdResult.Failed;

    public TimeSpan Age => Host.UtcNow - initTime;

    public void SetVisible() => isVisible = true;

    /// <summary>Hands the result to whoever waits for it, once.</summary>
    public void Finish()
    {
        var pending = callback;
        callback = null;
        if (pending is not null) Log.Guard(result, pending);
    }
}

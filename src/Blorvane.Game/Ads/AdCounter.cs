namespace Blorvane.Game.Ads;

/// <summary>Lets every n-th request of a placement show an interstitial. The count lives in the preferences.</summary>
public sealed class AdCounter(string key, string refusal)
{
    /// <summary>The n; 0 until the settings have been read.</summary>
    public int Max { get; private set; }

    public bool IsStored => Prefs.HasKey(key);

    int Count { get => Prefs.GetInt(key); set => Prefs.SetInt(key, value); }

    /// <summary>A stored count keeps its distance to the threshold.</summary>
    public void SetMax(int max)
    {
        if (Max != 0 && IsStored) Count += max - Max;
        Max = max;
    }

    public void Reset(int requestsBeforeAd) => Count = Max - requestsBeforeAd - 1;

    public void StepBack() => Count--;

    /// <summary>Answers why no advertisement may show, or "". At the threshold the count waits until one is really shown.</summary>
    public string Request(bool performChanges, bool isAdReady)
    {
        bool isAllowed = Count >= Max - 1;
        if (performChanges && (!isAllowed || isAdReady)) Count = isAllowed ? 0 : Count + 1;
        return isAllowed ? "" : refusal;
    }
}

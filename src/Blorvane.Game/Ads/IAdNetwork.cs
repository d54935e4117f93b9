namespace Blorvane.Game.Ads;

/// <summary>What the ad service needs of an ad network.</summary>
public interface IAdNetwork
{
    bool IsReady(AdType type);

    /// <summary>For a full-screen advertisement the callback runs once, on the main thread.</summary>
    void Show(AdType type, Action<AdResult> callback);

    /// <summary>Upkeep, every few seconds.</summary>
    void Refresh();

    /// <summary>Hides the banner.</summary>
    void Hide(bool logError);

    string GetName();

    void OnApplicationPause(bool pauseStatus);

    /// <summary>In pixels.</summary>
    int BannerHeight();

    string GetMediatedNetwork(AdType type);

    AdSegment GetSegment(AdType type);

    void LoadBanner();
}

namespace Blorvane.Platform.Services;

public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onInitialized">Called when the start has ended, well or not.</param>
    /// <param name="onGameShown">Told false when the service covers the game, and true when the game is seen again.</param>
    void Init(Action onInitialized, Action<bool> onGameShown);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}

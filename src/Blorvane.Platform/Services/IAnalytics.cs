namespace Blorvane.Platform.Services;

public enum AnalyticsResult { Ok, NotRecorded }

/// <summary>The engine's own analytics, which needs no start.</summary>
public interface IAnalytics
{
    AnalyticsResult CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);
}

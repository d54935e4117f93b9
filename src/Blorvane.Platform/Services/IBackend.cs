namespace Blorvane.Platform.Services;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>The backend behind remote configuration, push messages and links, with an analytics of its own.</summary>
public interface IBackend
{
    /// <summary>Nothing else of the backend may be used before this has answered that it is available.</summary>
    Task<DependencyStatus> CheckDependencies();

    /// <summary>Every parameter is a text, a <see cref="long"/> or a <see cref="double"/>.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void LogLogin();

    void SetCurrentScreen(string screenName, string screenClass);

    void SetUserProperty(string name, string value);
}

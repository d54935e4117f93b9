namespace Blorvane.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. It keeps nothing: the host listens and decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Runs code whose failure must not stop its caller, such as one handler among several.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }
}

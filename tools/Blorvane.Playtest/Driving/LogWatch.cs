namespace Blorvane.Playtest;

/// <summary>Keeps the game's log, and turns an error that the script did not allow into a failure.</summary>
sealed class LogWatch
{
    readonly List<string> lines = [];
    string? firstError;

    public LogWatch(List<string> allowedErrors) => Log.Written += (level, message) =>
    {
        lock (lines) lines.Add(message);
        if (level == LogLevel.Error && !allowedErrors.Exists(message.Contains)) firstError ??= message;
    };

    public string[] Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    public void Forget()
    {
        lock (lines) lines.Clear();
    }

    public void FailOnError()
    {
        if (firstError is not null) throw new ScriptFailure("the game logged an error: " + firstError);
    }
}

namespace Blorvane.Game.Storage;

/// <summary>A slime names a material, texture, sound or piece that this version of the game does not have.</summary>
public sealed class MissingSlimeElementException : Exception
{
    /// <summary>On only while a gift is applied: the player's own slimes are shown without what is missing.</summary>
    public static bool isEnabled;

    public MissingSlimeElementException() { }

    public MissingSlimeElementException(string message) : base(message) { }

    public MissingSlimeElementException(string message, Exception inner) : base(message, inner) { }

    public static void throwIfEnabled(string message)
    {
        if (isEnabled) throw new MissingSlimeElementException(message);
        Log.Warning(message);
    }
}

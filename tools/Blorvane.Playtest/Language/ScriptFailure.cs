namespace Blorvane.Playtest;

/// <summary>A line of the script did not hold, or makes no sense.</summary>
sealed class ScriptFailure(string why) : Exception(why);

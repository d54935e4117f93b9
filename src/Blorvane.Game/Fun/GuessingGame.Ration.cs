/*
 * Works out how many guesses are left from the whole GUESS_MINUTES spans between one stored UTC
 * time and now, so the count itself is never stored.
 */
namespace Blorvane.Game.Fun;

// The ration of guesses is one date, which a guess moves forward and a reward moves back.
public sealed partial class GuessingGame
{
    public const int MAX_AVAILABLE_GUESSES = 1, GUESS_MINUTES = 20;

    const string LastGuessKey = "LastChallengeTime";
    const int GuessSeconds = GUESS_MINUTES * 60;

    public DateTime LastGuessTime
    {
        get => Forgiving.PrefsDate(LastGuessKey, Host.UtcNow.AddDays(-1));
        set => GameUtils.SetPrefsDate(LastGuessKey, value);
    }

    public int GetAvailableGuessCount() =>
        (int)Math.Clamp((long)(Host.UtcNow - LastGuessTime).TotalMinutes / GUESS_MINUTES, 0, MAX_AVAILABLE_GUESSES);

    public int GetSecondsToNextGuess() => (int)Math.Clamp((long)(LastGuessTime - Host.UtcNow).TotalSeconds + GuessSeconds, 0, GuessSeconds);

    public void CreditGuess() => LastGuessTime = LastGuessTime.AddMinutes(-GUESS_MINUTES);

    /// <summary>
    /// Time beyond a full ration is dropped before charging. After a day away the date goes to 20
    /// minutes ago, then to now, which leaves 0 guesses and 1200 seconds to wait.
    /// </summary>
    public void ChargeGuess()
    {
        var fullSince = Host.UtcNow.AddMinutes(-GUESS_MINUTES * MAX_AVAILABLE_GUESSES);
        LastGuessTime = (LastGuessTime > fullSince ? LastGuessTime : fullSince).AddMinutes(GUESS_MINUTES);
    }
}

/*
 * Keeps dates in the preferences as text: the setter writes what DateToStr makes, and the getter
 * parses it back with StrToDate.
 */
using System.Globalization;

namespace Blorvane.Game.Util;

public static partial class GameUtils
{
    /// <summary>
    /// The number holds the date's kind beside its ticks, so UTC stays UTC, while a local time
    /// returns in the reader's time zone.
    /// </summary>
    public static string DateToStr(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static DateTime StrToDate(string text)
    {
        try
        {
            return DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture));
        }
        catch (FormatException failure)
        {
            throw new FormatException("Unable to Parse date string: " + text, failure);
        }
    }

    public static void SetPrefsDate(string key, DateTime date) => Prefs.SetString(key, DateToStr(date));

    /// <summary>Raises when the stored text is damaged; <see cref="Forgiving.PrefsDate"/> does not.</summary>
    public static DateTime GetPrefsDate(string key, DateTime fallback) => Prefs.HasKey(key) ? StrToDate(Prefs.GetString(key)) : fallback;
}

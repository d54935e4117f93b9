using System.Text;

namespace Blorvane.Game.Util;

public static partial class GameUtils
{
    const char base64Padding = '=';

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>The form that can stand in a file name.</summary>
    public static string Base64NoSlashEncode(string text) => Base64Encode(text).Replace('/', '_');

    public static string Base64NoSlashDecode(string text) => Base64Decode(text.Replace('_', '/'));

    /// <summary>The form that can stand in a link.</summary>
    public static string Base64UriSafeEncode(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd(base64Padding).Replace('/', '_').Replace('+', '-');

    public static byte[] Base64UriSafeDecode(string text)
    {
        int padding = (text.Length % 4) switch { 2 => 2, 3 => 1, _ => 0 };
        return Convert.FromBase64String(text.Replace('_', '/').Replace('-', '+') + new string(base64Padding, padding));
    }

    /// <summary>A key without a value maps to the empty text, and a repeated key keeps its last value.</summary>
    public static Dictionary<string, string> GetUriQueryParams(string link)
    {
        var query = new Dictionary<string, string>();
        int mark = link.IndexOf('?');
        if (mark < 0) return query;
        foreach (string pair in link[(mark + 1)..].Split('&'))
        {
            string[] parts = pair.Split('=');
            query[Unescape(parts[0])] = parts.Length > 1 ? Unescape(parts[1]) : "";
        }
        return query;

        // Blanks first, so that an escaped plus sign stays one.
        static string Unescape(string part) => Uri.UnescapeDataString(part.Replace('+', ' '));
    }

    /// <summary>A whole file by its full path; none when it is missing or cannot be read.</summary>
    public static byte[]? ReadFromFile(string path)
    {
        try
        {
            return Host.Files.Read(path);
        }
        catch (IOException)
        {
            return null;
        }
    }
}

/*
 * Converts texts, Unix times and amounts of money into forms for display or transport, leaning on
 * GameUtils for dates and on StringUtils for part of the money formatting.
 */
using System.Globalization;
using System.Text;

namespace QZLib;

public static partial class GameExtension
{
    public static void CopyString(this string text) => Device.CopyToClipboard(text);

    public static DateTime ConvertSecondToDateTime(this long seconds) => GameUtils.UnixTimeStampToDateTime(seconds);

    /// <summary>
    /// Shows the UTC clock, not local time, and follows the current culture where the format
    /// depends on it.
    /// </summary>
    public static string ConvertSecondToTime(this long seconds, string format) => seconds.ConvertSecondToDateTime().ToString(format);

    /// <summary>The Unix time of the date. A date not marked UTC is taken as local time.</summary>
    public static long TotalSeconds(this DateTime date) => GameUtils.DateTimeToTimeStamp(date.ToUniversalTime());

    public static string Base64Encode(this string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(this string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    /// <summary>The letter of a power of ten.</summary>
    public static string SetTail(int value) => (value / 3) switch
    {
        1 => "K",
        2 => "M",
        3 => "B",
        4 => "T",
        _ => "",
    };

    /// <summary>From a million on, a short text with one decimal. Digits are cut, not rounded.</summary>
    public static string ConvertCoin(this double value)
    {
        // Negative amounts, NaN and the infinities also leave here, so the code below sees only
        // finite values of a million or more.
        if (value < 1_000_000 || !double.IsFinite(value))
        {
            return value.ToString(CultureInfo.InvariantCulture);
        }

        if (value > 999_999_999_999_999)
        {
            // The format asks for many decimals so that the cut to three characters, not rounding,
            // sets the one shown: 1.29E15 gives "1.2E+15".
            var scientific = value.ToString("0.0#############E+00", CultureInfo.InvariantCulture);
            return scientific[..3] + scientific[scientific.IndexOf('E')..];
        }

        var digits = ((long)value).ToString(CultureInfo.InvariantCulture);
        var power = digits.Length - 1;
        // One to three digits stand before the point. For 12345678 the power is 7, so two digits
        // lead and the result is "12.3M".
        var whole = power % 3 + 1;
        return $"{digits[..whole]}.{digits[whole]}{SetTail(power)}";
    }

    /// <summary>
    /// Whole billions come from integer division, so 2900000000 gives "2B". Values below 1000,
    /// negative ones included, are written in full.
    /// </summary>
    public static string FormatMoneyK(this long value) => value switch
    {
        >= 1_000_000_000 => $"{value / 1_000_000_000}B",
        >= 1_000 => StringUtils.FormatMoneyK(value, 2),
        _ => value.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Separates the words of a name: "HTMLParser" becomes "HTML Parser".</summary>
    public static string UnPascalCase(this string? text, char insert = ' ')
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return "";
        }

        var words = new StringBuilder().Append(text[0]);
        for (var i = 1; i < text.Length; i++)
        {
            var lowerFollows = i + 1 < text.Length && !char.IsUpper(text[i + 1]) && !char.IsWhiteSpace(text[i + 1]);
            // A capital after a capital starts a word only if a lower-case letter, digit or other
            // such character follows. In "HTMLParser" the L precedes a capital and stays attached,
            // while the P precedes "a" and gets the separator.
            var insideAcronym = char.IsUpper(text[i - 1]) && !lowerFollows;
            if (char.IsUpper(text[i]) && !char.IsWhiteSpace(text[i - 1]) && !insideAcronym)
            {
                words.Append(insert);
            }

            words.Append(text[i]);
        }

        return words.ToString();
    }
}

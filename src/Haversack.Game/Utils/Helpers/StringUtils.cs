using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace QZLib;

/// <summary>Rich-text markup, texts of money and time, and checks of user names and passwords.</summary>
public static partial class StringUtils
{
    private static readonly NumberFormatInfo DottedThousands = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    public static string ToColor(this string msg, string color) => $"<color={color}>{msg}</color>";

    public static string ToColor(this string msg, Color color) => ToColor(msg, color.ToString());

    public static string ToBold(this string msg) => $"<b>{msg}</b>";

    public static string FormatMinute(int second) => second < 60 ? $"00:{second:D2}" : $"{second / 60:D2}:{second % 60:D2}";

    public static string FormatMoney(long v, long max) => v < max ? v.ToString("N0", DottedThousands) : FormatMoneyK(v, 2);

    public static string FormatMoneyK(double value, int digit) => value switch
    {
        >= 1e9 => $"{Math.Round(value / 1e9, digit)}B",
        >= 1e6 => $"{Math.Round(value / 1e6, digit)}M",
        >= 1e3 => $"{Math.Round(value / 1e3, digit)}K",
        _ => $"{value}",
    };

    public static string FormatTimeOffline(long second) => second switch
    {
        < 60 => $"{second} giây trước",
        < 3600 => $"{second / 60} phút trước",
        < 86400 => $"{second / 3600} giờ trước",
        _ => $"{second / 86400} ngày trước",
    };

    /// <summary>Colours every number in the text and writes it as money. One too long to be an amount is only coloured.</summary>
    public static string CutNumberFromString(string? msg, string color) =>
        Digits().Replace(msg ?? "", run => ToColor(long.TryParse(run.Value, out var v) ? FormatMoney(v, 10000) : run.Value, color));

    /// <summary>Breaks the text between words with line-break tags.</summary>
    public static string ProcessStringLine(string msg, int maxLengthInLine)
    {
        var text = new StringBuilder();
        var lineLength = 0;
        foreach (var word in msg.Split(' '))
        {
            if (lineLength + word.Length > maxLengthInLine)
            {
                text.Append("<br>");
                lineLength = 0;
            }

            text.Append(word);
            lineLength += word.Length;

            // A word that opened a line gets its blank too, or the next word would be glued to it.
            if (lineLength < maxLengthInLine)
            {
                text.Append(' ');
                lineLength++;
            }
        }

        return text.ToString();
    }

    /// <summary>Splits "12:hello" into its sender and its text.</summary>
    public static string ProcessMessage(string msg, out int sender)
    {
        sender = int.Parse(msg.Split(':')[0]);
        return msg.Replace($"{sender}:", "");
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}

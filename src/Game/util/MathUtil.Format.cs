using System.Globalization;
using System.Text;

namespace Utilities;

public static partial class MathUtil
{
    private static readonly string[] CashSuffixes = ["", "k", "m", "b"];

    /// <summary>
    /// Short money text: 999, 1.0k, 12.3k, 1.23m, 2.15b. Below a thousand the number is shown as is,
    /// thousands keep one decimal, millions and billions two. A number that rounds to a thousand of its
    /// suffix reads with the next one (999999 is 1.00m, as 999999999 is 1.00b). The decimal separator
    /// follows the current culture.
    /// </summary>
    public static string NiceCash(int cash)
    {
        long magnitude = Math.Abs((long)cash);
        int digits = 1;
        for (long rest = magnitude / 10; rest > 0; rest /= 10) digits++;
        int group = Math.Min(CashSuffixes.Length - 1, (digits - 1) / 3);
        if (group > 0 && group < CashSuffixes.Length - 1 && RoundsToAThousand(cash, group)) group++;
        return CashText(cash, group, CultureInfo.CurrentCulture) + CashSuffixes[group];
    }

    private static string CashText(int cash, int group, IFormatProvider culture)
    {
        float value = cash / MathF.Pow(10f, 3 * group);
        return group switch
        {
            0 => value.ToString(culture),
            1 => value.ToString("F1", culture),
            _ => value.ToString("F2", culture),
        };
    }

    /// <summary>Decided on the text itself, so the carry agrees with the rounding the reader sees.</summary>
    private static bool RoundsToAThousand(int cash, int group) =>
        CashText(cash, group, CultureInfo.InvariantCulture).TrimStart('-').IndexOf('.') > 3;

    /// <summary>Upper-case hexadecimal without leading zeros.</summary>
    public static string IntToHex(int value) => value.ToString("X", CultureInfo.InvariantCulture);

    public static int HexToInt(string text) => int.Parse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    /// <summary>
    /// "1h 2m 5s" with the given words: zero hours or minutes are left out, and zero seconds too when
    /// hours or minutes are shown.
    /// </summary>
    public static string TimeToHMS(int seconds, string hoursWord, string minutesWord, string secondsWord)
    {
        int hours = seconds / 3600;
        int minutes = seconds % 3600 / 60;
        int rest = seconds % 60;

        var text = new StringBuilder();
        if (hours != 0) Append(text, hours, hoursWord);
        if (minutes != 0) Append(text, minutes, minutesWord);
        if (rest != 0 || text.Length == 0) Append(text, rest, secondsWord);
        return text.ToString();
    }

    private static void Append(StringBuilder text, int value, string word)
    {
        if (text.Length > 0) text.Append(' ');
        text.Append(value.ToString(CultureInfo.InvariantCulture)).Append(word);
    }
}

using System.Globalization;
using System.Text;

namespace Utilities;

public static partial class MathUtil
{
    private static readonly string[] CashSuffixes = ["", "k", "m", "b"];

    /// <summary>
    /// Short money text: 999, 1.0k, 12.3k, 1.23m, 2.15b. Below four digits the number is shown as is; four to
    /// six digits keep one decimal, more keep two. The decimal separator follows the current culture.
    /// </summary>
    public static string NiceCash(int cash)
    {
        long magnitude = Math.Abs((long)cash);
        int digits = 1;
        for (long rest = magnitude / 10; rest > 0; rest /= 10) digits++;
        // Worked out in float like the rest of the number, so a value that rounds up to the next
        // thousand in float also takes the next suffix (999999999 reads 1.00b, not 1000.00m).
        int group = cash == 0 ? 0 : Math.Min(3, (int)(MathF.Log10(magnitude) / 3f));
        float value = cash / MathF.Pow(10f, 3 * group);

        string text = digits switch
        {
            < 4 => value.ToString(CultureInfo.CurrentCulture),
            <= 6 => value.ToString("F1", CultureInfo.CurrentCulture),
            _ => value.ToString("F2", CultureInfo.CurrentCulture),
        };
        return text + CashSuffixes[group];
    }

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

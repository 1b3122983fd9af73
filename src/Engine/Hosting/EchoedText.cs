using System.Globalization;
using System.Text;

namespace Engine.Hosting;

/// <summary>Text from a file quoted in a message, so that a binary file cannot put control codes (which a
/// terminal would act on) or a screenful of garbage into the message.</summary>
internal static class EchoedText
{
    /// <summary>The longest text shown whole; a longer one is cut, with "..." after it.</summary>
    public const int MaxLength = 32;

    /// <summary><paramref name="text"/> in double quotes, with <c>"</c> and <c>\</c> and every character that is
    /// not plainly visible escaped (<c>\x1B</c>, <c>\uFFFD</c> for a byte that is not UTF-8).</summary>
    public static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        int shown = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (shown++ == MaxLength)
            {
                quoted.Append("...");
                break;
            }
            if (rune.Value is '"' or '\\') quoted.Append('\\').Append((char)rune.Value);
            else if (!IsVisible(rune)) quoted.Append(Escape(rune.Value));
            else quoted.Append(rune.ToString());
        }
        return quoted.Append('"').ToString();
    }

    private static bool IsVisible(Rune rune) => rune != Rune.ReplacementChar && Rune.GetUnicodeCategory(rune) is not
        (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
        or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned);

    private static string Escape(int code) => code switch
    {
        <= 0xFF => $"\\x{code:X2}",
        <= 0xFFFF => $"\\u{code:X4}",
        _ => $"\\U{code:X8}",
    };
}

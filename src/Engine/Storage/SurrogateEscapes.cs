namespace Engine.Storage;

/// <summary>
/// JSON may escape half of a UTF-16 surrogate pair on its own ("\ud800"); such text is valid JSON, but
/// .NET refuses to read the string it is in. Replacing each unpaired escape by "\ufffd" (the replacement
/// character, in the same six bytes) lets everything else read as it was written.
/// </summary>
internal static class SurrogateEscapes
{
    private const int EscapeLength = 6;

    /// <summary>Replaces the unpaired surrogate escapes of <paramref name="json"/> in place; returns how many.</summary>
    public static int Repair(byte[] json)
    {
        int repaired = 0;
        for (int i = 0; i < json.Length; i++)
        {
            if (json[i] != '\\') continue;
            if (!TryReadUnicodeEscape(json, i, out int unit))
            {
                // Any other escape is two bytes; skipping the second keeps "\\ud800" (an escaped backslash) as text.
                i++;
                continue;
            }
            if (char.IsHighSurrogate((char)unit) && TryReadUnicodeEscape(json, i + EscapeLength, out int next) && char.IsLowSurrogate((char)next))
            {
                i += 2 * EscapeLength - 1;
                continue;
            }
            if (char.IsSurrogate((char)unit))
            {
                "\\ufffd"u8.CopyTo(json.AsSpan(i));
                repaired++;
            }
            i += EscapeLength - 1;
        }
        return repaired;
    }

    private static bool TryReadUnicodeEscape(byte[] json, int at, out int unit)
    {
        unit = 0;
        if (at + EscapeLength > json.Length || json[at] != '\\' || json[at + 1] != 'u') return false;
        for (int k = at + 2; k < at + EscapeLength; k++)
        {
            int digit = HexDigit(json[k]);
            if (digit < 0) return false;
            unit = unit * 16 + digit;
        }
        return true;
    }

    private static int HexDigit(byte b) => b switch
    {
        >= (byte)'0' and <= (byte)'9' => b - '0',
        >= (byte)'a' and <= (byte)'f' => b - 'a' + 10,
        >= (byte)'A' and <= (byte)'F' => b - 'A' + 10,
        _ => -1,
    };
}

using System.Text.Json;

namespace Engine.Storage;

/// <summary>Reading saved integers the way they may have been written: by hand, or by a tool that writes every number as a float.</summary>
public static class JsonIntegers
{
    /// <summary>True for a JSON number that is a whole 32-bit integer, also when written with a fraction or an
    /// exponent that leaves it whole (7.0, 7e0, 1.5e1); false for any other value, out-of-range ones included.</summary>
    public static bool TryRead(JsonElement element, out int value)
    {
        value = 0;
        if (element.ValueKind != JsonValueKind.Number) return false;
        if (element.TryGetInt32(out value)) return true;
        if (!element.TryGetDecimal(out decimal number) || number != decimal.Truncate(number) || number < int.MinValue || number > int.MaxValue) return false;
        value = (int)number;
        return true;
    }
}

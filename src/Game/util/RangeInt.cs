namespace Utilities;

/// <summary>An integer range with both ends included.</summary>
public readonly record struct RangeInt(int Start, int End);

using System.Globalization;

namespace Game.Effect;

/// <summary>
/// The texts of damage notices, "-" and the whole amount. Amounts up to a bound are made once and kept,
/// so the hits of a melee make no new strings; larger ones are made each time.
/// </summary>
public sealed class DamageTexts
{
    private const int _cachedBound = 4096;

    private readonly string?[] _texts = new string?[_cachedBound];

    public string Of(int amount)
    {
        if ((uint)amount >= _cachedBound) return Make(amount);
        return _texts[amount] ??= Make(amount);
    }

    private static string Make(int amount) => "-" + amount.ToString(CultureInfo.InvariantCulture);
}

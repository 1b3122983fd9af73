using Engine;

namespace Utilities;

/// <summary>Interface helpers.</summary>
public static class UIUtil
{
    public static Color GetDisabledColor(Color color) => color.WithAlpha(0.5f);
}

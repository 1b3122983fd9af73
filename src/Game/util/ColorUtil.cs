using System.Globalization;
using Engine.Mathematics;

namespace Utilities;

/// <summary>Colour helpers for labels and interface graphics.</summary>
public static class ColorUtil
{
    public static Color GetDisabledColor(Color color) => color.WithAlpha(0.5f);

    public static Color GetEnabledColor(Color color) => color.WithAlpha(1f);

    /// <summary>The text wrapped in a label colour tag: "&lt;color=#RRGGBBAA&gt;text&lt;/color&gt;".</summary>
    public static string ColorString(string text, Color color) =>
        $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}>{text}</color>";

    /// <summary>"#RRGGBB" or "#RRGGBBAA"; all channels 0 when the text is not such a colour.</summary>
    public static Color HEXToColor(string text)
    {
        if (text.Length is not (7 or 9) || text[0] != '#') return Color.Clear;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits)) return Color.Clear;
        if (text.Length == 7) bits = bits << 8 | 0xFF;
        return Color.FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }

    public static Color HEXToColor(string text, float alpha) => HEXToColor(text).WithAlpha(alpha);

    internal static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}

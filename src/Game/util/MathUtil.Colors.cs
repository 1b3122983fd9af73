using Engine.Mathematics;

namespace Utilities;

public static partial class MathUtil
{
    /// <summary>The colour packed as 0xAARRGGBB.</summary>
    public static Color IntToColor(int value)
    {
        uint bits = (uint)value;
        return Color.FromBytes((byte)(bits >> 16), (byte)(bits >> 8), (byte)bits, (byte)(bits >> 24));
    }

    /// <summary>Packs the colour as 0xAARRGGBB, each channel clamped to [0, 1] and rounded to 0-255.</summary>
    public static int ColorToInt(Color color) =>
        (int)((uint)ColorUtil.ToByte(color.A) << 24 | (uint)ColorUtil.ToByte(color.R) << 16 | (uint)ColorUtil.ToByte(color.G) << 8 | ColorUtil.ToByte(color.B));
}

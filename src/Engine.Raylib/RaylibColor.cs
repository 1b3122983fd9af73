using Engine.Mathematics;

namespace Engine.Raylib;

/// <summary>Engine colours (floats) as Raylib colours (bytes), clamped.</summary>
public static class RaylibColor
{
    /// <summary>Each channel clamped to [0, 1] and rounded to a byte.</summary>
    public static Raylib_cs.Color From(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}

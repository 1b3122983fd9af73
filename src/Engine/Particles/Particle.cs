using System.Numerics;
using Engine.Mathematics;

namespace Engine.Particles;

/// <summary>One live particle, in world space. <see cref="Size"/> and <see cref="Color"/> are already
/// shaped by the system's over-lifetime settings, ready to draw.</summary>
public struct Particle
{
    /// <summary>World position now.</summary>
    public Vector3 Position { get; internal set; }

    /// <summary>World velocity in units per second, gravity included.</summary>
    public Vector3 Velocity { get; internal set; }

    /// <summary>Seconds since it was emitted.</summary>
    public float Age { get; internal set; }

    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime { get; internal set; }

    /// <summary>Width of its billboard, in world units.</summary>
    public float Size { get; internal set; }

    /// <summary>Colour now: the start colour times the colour over lifetime.</summary>
    public Color Color { get; internal set; }

    internal float StartSize;
    internal Color StartColor;
}

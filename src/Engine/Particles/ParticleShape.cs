namespace Engine.Particles;

/// <summary>Where new particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>Along the emitter's forward axis, spread within a cone, from a disc across it.</summary>
    Cone,

    /// <summary>Outward in every direction, from inside a ball.</summary>
    Sphere,
}

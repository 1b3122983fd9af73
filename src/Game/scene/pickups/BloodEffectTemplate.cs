/*
 * Configures one particle system on the template's root, then binds an EffectView to it. Template
 * holds Build as its builder. EffectView.Build reads Duration and EmissionRateOverTime at the
 * moment of the call, so both must be set before it.
 */
using Engine.Mathematics;
using Engine.Particles;
using Engine.Scenes;
using Game.Effect;

namespace Game;

/// <summary>The blood effect as authored: one short burst of dark red droplets thrown along the hit direction.</summary>
public static class BloodEffectTemplate
{
    public static readonly Template Template = new("BloodEffect", Build);

    private static void Build(GameObject root)
    {
        var particles = root.AddComponent<ParticleSystem>();
        particles.Duration = 0.6f;
        particles.Looping = false;
        particles.PlayOnEnable = false;
        // With no continuous rate, the burst at time 0 is the sole source: 14 droplets, within the
        // cap of 32.
        particles.EmissionRateOverTime = 0f;
        particles.AddBurst(0f, 14);
        // The longest-lived droplet of the burst ends at 0.55 s, inside the 0.6 s duration.
        particles.StartLifetime = new FloatRange(0.3f, 0.55f);
        particles.StartSpeed = new FloatRange(3f, 6.5f);
        particles.StartSize = new FloatRange(0.12f, 0.26f);
        particles.StartColor = new Color(0.75f, 0.03f, 0.08f);
        particles.ColorOverLifetimeStart = Color.White;
        particles.ColorOverLifetimeEnd = new Color(0.45f, 0.05f, 0.05f, 0f);
        particles.SizeOverLifetimeEnd = 0.4f;
        particles.GravityModifier = 1.6f;
        particles.Shape = ParticleShape.Cone;
        particles.ShapeAngle = 40f;
        particles.ShapeRadius = 0.15f;
        particles.MaxParticles = 32;
        EffectView.Build(root, particles);
    }
}

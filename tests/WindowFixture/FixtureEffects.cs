using System.Numerics;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Scenes;

namespace WindowFixture;

/// <summary>
/// The fixture's effects: a cloud of orange particles held still at one point, and a trail left by a
/// tracer that steps a fixed distance every frame, so what is drawn depends on the frame count only,
/// never on frame timing.
/// </summary>
public static class FixtureEffects
{
    public static readonly Vector3 ParticleCloud = new(0.6f, 0.5f, -2.4f);
    public static readonly Color ParticleColor = new(1f, 0.5f, 0f);

    public static readonly Vector3 TrailStart = new(-3.2f, 0.3f, 5f);
    public static readonly Vector3 TrailStep = new(0.5f, 0f, 0f);
    public static readonly Color TrailColor = new(1f, 0.25f, 0.6f);
    public const float TrailWidth = 0.4f;

    /// <summary>Where the tracer is after <paramref name="frames"/> frames; the trail runs from frame 1 to there.</summary>
    public static Vector3 TracerAfter(float frames) => TrailStart + TrailStep * frames;

    public static void Build(Scene scene)
    {
        StillBurst(scene, "particle cloud", ParticleCloud, 30, 0.6f, ParticleColor);

        var tracer = scene.CreateObject("tracer");
        tracer.Transform.Position = TrailStart;
        tracer.AddComponent<Stepper>();
        var trail = tracer.AddComponent<TrailRenderer>();
        trail.Time = 1000f;
        trail.MinVertexDistance = 0.01f;
        trail.StartWidth = TrailWidth;
        trail.EndWidth = TrailWidth;
        trail.StartColor = TrailColor;
        trail.EndColor = TrailColor;
    }

    /// <summary>One burst of particles that neither move nor die, so the picture does not depend on frame timing.</summary>
    public static ParticleSystem StillBurst(Scene scene, string name, Vector3 position, int count, float size, Color color)
    {
        var burst = scene.CreateObject(name).AddComponent<ParticleSystem>();
        burst.Transform.Position = position;
        burst.Looping = false;
        burst.EmissionRateOverTime = 0f;
        burst.AddBurst(0f, count);
        burst.StartSpeed = 0f;
        burst.StartLifetime = 1000f;
        burst.StartSize = size;
        burst.StartColor = color;
        return burst;
    }

    private sealed class Stepper : Behaviour
    {
        protected override void Update() => Transform.Position += TrailStep;
    }
}

using System.Numerics;
using Engine.Tests.Support;
using WindowFixture;

namespace Engine.Tests.Particles;

/// <summary>The real window draws the fixture's particles and trail where the engine puts them.</summary>
public sealed class WindowEffectsTests(FixtureScreenshots screenshots) : IClassFixture<FixtureScreenshots>
{
    /// <summary>Frames the fixture runs before its screenshot (<see cref="WindowFixtureRun"/>).</summary>
    private const int FixtureFrames = 5;

    private (byte R, byte G, byte B) Pixel(Vector3 world) =>
        FixtureScreenshots.PixelAt(screenshots.Get(supersample: false), screenshots.Scene.MainCamera.WorldToScreenPoint(world));

    [WindowFact]
    public void The_particle_cloud_is_drawn_in_its_colour_at_its_place()
    {
        var (r, g, b) = Pixel(FixtureEffects.ParticleCloud);

        Assert.True(r > 220 && g is > 90 and < 170 && b < 60, $"particle cloud is rgb({r}, {g}, {b})");
    }

    [WindowTheory]
    [InlineData(1.5f)]
    [InlineData(3f)]
    [InlineData(4.5f)]
    public void The_trail_covers_the_tracer_path(float frames)
    {
        var (r, g, b) = Pixel(FixtureEffects.TracerAfter(frames));

        Assert.True(r > 220 && g < 110 && b is > 110 and < 200, $"trail after {frames} frames is rgb({r}, {g}, {b})");
    }

    [WindowTheory]
    // Before the first recorded point, and past where the tracer stopped.
    [InlineData(0.2f)]
    [InlineData(FixtureFrames + 1.5f)]
    public void The_trail_ends_where_the_tracer_started_recording_and_where_it_stands(float frames)
    {
        var (r, g, b) = Pixel(FixtureEffects.TracerAfter(frames));

        Assert.True(Math.Abs(r - g) < 25 && Math.Abs(g - b) < 25, $"ground after {frames} frames is rgb({r}, {g}, {b})");
    }
}

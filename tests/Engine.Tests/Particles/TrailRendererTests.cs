/*
 * Moves an object along +X in frames of 0.1 s and checks which points its trail keeps. Fly moves
 * first and steps afterwards, so the first point lies one step from the origin, and Xs reads the
 * points back from oldest to newest. All tests share the constructor's settings unless they change
 * them: points live 1 s and lie at least 0.5 apart.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Tests.Support;

namespace Engine.Tests.Particles;

public class TrailRendererTests
{
    private readonly TestWorld _world = new();
    private readonly TrailRenderer _trail;

    public TrailRendererTests()
    {
        _trail = _world.Create("bullet").AddComponent<TrailRenderer>();
        _trail.Time = 1f;
        // Steps of 1 unit exceed this distance, so Fly(1f, n) records one point per frame.
        _trail.MinVertexDistance = 0.5f;
    }

    /// <summary>Moves the object <paramref name="step"/> along +X each frame of 0.1 s.</summary>
    private void Fly(float step, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            _trail.Transform.Position += new Vector3(step, 0f, 0f);
            _world.Step(0.1f);
        }
    }

    private float[] Xs() => Enumerable.Range(0, _trail.PositionCount).Select(i => _trail.GetPosition(i).X).ToArray();

    [Fact]
    public void Points_are_recorded_oldest_first_only_once_the_object_is_min_vertex_distance_away()
    {
        Fly(0.2f, 7);

        // 0.4 and 0.6 are too close to the first point at 0.2, 1.0 and 1.2 too close to 0.8.
        Assert.Equal([0.2f, 0.8f, 1.4f], Xs(), new FloatTolerance(1e-4f));
    }

    [Fact]
    public void Points_expire_after_the_trail_time()
    {
        Fly(1f, 5);
        Assert.Equal(5, _trail.PositionCount);
        // A point has age 0 in the frame that records it, so the first of five is four frames old.
        Assert.Equal(0.4f, _trail.GetAge(0), 3);

        Fly(1f, 10);

        // Points live one second: those of the last ten frames remain, the oldest 0.9 s old.
        Assert.Equal(10, _trail.PositionCount);
        // After 15 frames the last ten points are those at x = 6 to 15.
        Assert.Equal(6f, _trail.GetPosition(0).X, 3);
        Assert.Equal(0.9f, _trail.GetAge(0), 3);
    }

    [Fact]
    public void Points_already_recorded_expire_when_emitting_is_off_and_none_are_added()
    {
        // Ages grow by 0.1, so a limit between 0.9 and 1.0 keeps rounding from deciding which
        // frame a point expires in.
        _trail.Time = 0.95f;
        Fly(1f, 3);
        _trail.Emitting = false;

        // The points at 1, 2 and 3 are now 1.0, 0.9 and 0.8 s old, so only the first is gone; each
        // further frame removes one more.
        Fly(1f, 8);
        Assert.Equal([2f, 3f], Xs(), new FloatTolerance(1e-4f));
        Fly(1f, 1);
        Assert.Equal([3f], Xs(), new FloatTolerance(1e-4f));
        Fly(1f, 1);
        Assert.Equal(0, _trail.PositionCount);
    }

    [Fact]
    public void Clear_and_deactivation_empty_the_trail_and_recording_starts_afresh()
    {
        Fly(1f, 4);
        _trail.Clear();
        Assert.Equal(0, _trail.PositionCount);

        Fly(1f, 3);
        // The object itself stayed at x = 4, so the new trail begins at 5 and does not reach back.
        Assert.Equal([5f, 6f, 7f], Xs(), new FloatTolerance(1e-4f));

        _trail.GameObject.SetActive(false);
        Assert.Equal(0, _trail.PositionCount);
        _trail.GameObject.SetActive(true);
        Fly(1f, 1);
        Assert.Equal([8f], Xs(), new FloatTolerance(1e-4f));
    }

    [Fact]
    public void A_trail_time_of_zero_draws_nothing()
    {
        Fly(1f, 3);
        // Three points exist at this moment; they must go as well as new ones stay out.
        _trail.Time = 0f;

        Fly(1f, 3);

        Assert.Equal(0, _trail.PositionCount);
    }

    [Fact]
    public void Many_points_survive_the_buffer_growing()
    {
        // Far longer than the 8 s flight, so no point expires and all 80 have to be stored, in
        // order.
        _trail.Time = 100f;
        Fly(1f, 80);

        Assert.Equal(80, _trail.PositionCount);
        Assert.Equal(Enumerable.Range(1, 80).Select(i => (float)i), Xs(), new FloatTolerance(1e-3f));
    }

    /// <summary>
    /// With a trail time of 1 s the blend equals the age: at 0.5 the width is 2 × 0.5 = 1. Ages
    /// past the end, such as 3, stay at the end values.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 1f)]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(3f, 0f, 0f)]
    public void Width_and_colour_blend_from_start_to_end_over_the_trail_time(float age, float width, float alpha)
    {
        _trail.StartWidth = 2f;
        _trail.EndWidth = 0f;
        _trail.StartColor = Color.White;
        _trail.EndColor = Color.White.WithAlpha(0f);

        Assert.Equal(width, _trail.WidthAt(age), 4);
        Assert.Equal(alpha, _trail.ColorAt(age).A, 4);
    }

    [Fact]
    public void Asking_for_a_point_beyond_the_trail_throws()
    {
        Fly(1f, 2);

        // Two points have the indexes 0 and 1, so 2 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => _trail.GetPosition(2));
    }
}

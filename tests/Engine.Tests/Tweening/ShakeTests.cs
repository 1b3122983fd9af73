/*
 * Checks the position shake on a camera-like transform: repeatable for a given seed, bounded by
 * its strength, fading when asked, and back at its starting place at the end. Most tests record
 * one local position per frame through ShakePath and then examine the whole path, since single
 * positions depend on random numbers. The last test moves the parent during the shake.
 */
using System.Numerics;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class ShakeTests
{
    private static readonly Vector3 Home = new(1f, 2f, 3f);

    /// <summary>Local positions of a 0.3 s camera shake (strength 0.1, vibrato 20), one per 60 Hz frame.</summary>
    private static List<Vector3> ShakePath(int seed, float randomness = 90f, bool fadeOut = true, Vector3? strength = null)
    {
        // The seed goes into the world, so the shake's random numbers come from there and a fresh
        // world with the same seed repeats the path.
        var world = new TestWorld(seed);
        var camera = world.Create("camera").Transform;
        camera.LocalPosition = Home;
        camera.ShakePosition(0.3f, strength ?? new Vector3(0.1f), 20, randomness, fadeOut);
        var path = new List<Vector3>();
        // The shake lasts 18 frames. The nineteenth makes sure it is over even if the summed frame
        // times fall just short of 0.3 s.
        for (int i = 0; i < 19; i++)
        {
            world.Step(1f / 60f);
            path.Add(camera.LocalPosition);
        }
        return path;
    }

    [Fact]
    public void Same_seed_shakes_the_same_way_and_another_seed_differently()
    {
        Assert.Equal(ShakePath(11), ShakePath(11));
        Assert.NotEqual(ShakePath(11), ShakePath(12));
    }

    [Fact]
    public void Shake_stays_within_its_strength_per_axis_and_ends_home()
    {
        // The zero strength on Y checks that each axis has its own limit, as any movement there
        // fails.
        var strength = new Vector3(0.1f, 0f, 0.4f);
        var path = ShakePath(3, strength: strength);

        foreach (var point in path)
        {
            var offset = Vector3.Abs(point - Home);
            Assert.True(offset.X <= strength.X + 1e-5f && offset.Y <= 1e-5f && offset.Z <= strength.Z + 1e-5f, $"{offset} beyond {strength}");
        }
        // Without this a camera that stood still would pass the bounds check.
        Assert.True(path.Take(17).Max(p => Vector3.Distance(p, Home)) > 0.05f, "it shook");
        Assert.Equal(Home, path[^1]);
    }

    [Fact]
    public void Fading_shake_dies_down()
    {
        var path = ShakePath(5);

        // Compares the largest offset in the first 0.1 s with that in the last 0.1 s. Peaks are
        // used because any single frame may lie close to home.
        float early = path.Take(6).Max(p => Vector3.Distance(p, Home));
        float late = path.Skip(12).Take(6).Max(p => Vector3.Distance(p, Home));
        Assert.True(late < early * 0.6f, $"late {late} vs early {early}");
    }

    [Fact]
    public void Without_randomness_it_shakes_back_and_forth_along_one_line()
    {
        var path = ShakePath(7, randomness: 0f, fadeOut: false);

        // The farthest point gives the most reliable direction, because an offset near zero would
        // be mostly rounding error.
        var axis = Vector3.Normalize(path.MaxBy(p => Vector3.Distance(p, Home)) - Home);
        foreach (var point in path)
        {
            var offset = point - Home;
            // With a unit axis, the length of the cross product is the offset's distance from the
            // line, whichever way along it the offset points.
            Assert.True(Vector3.Cross(offset, axis).Length() < 1e-4f, $"{offset} is off the line {axis}");
        }
    }

    [Fact]
    public void Shake_moves_the_local_position_so_a_moving_parent_carries_it()
    {
        var world = new TestWorld();
        var rig = world.Create("rig").Transform;
        var camera = world.Create("camera", rig).Transform;
        var shaking = true;
        camera.ShakePosition(0.3f, 0.1f, 20).SetId(rig).OnComplete(() =>
        {
            world.Scene.Tweens.KillById(rig);
            shaking = false;
        });

        for (int i = 0; i < 19; i++)
        {
            // The rig moves one unit in each of 19 frames. If the shake wrote world positions, it
            // would drag the camera back towards where it began instead of letting it end at 19.
            rig.Position += new Vector3(1f, 0f, 0f);
            world.Step(1f / 60f);
        }

        Assert.False(shaking);
        Assert.Equal(Vector3.Zero, camera.LocalPosition);
        Assert.Equal(new Vector3(19f, 0f, 0f), camera.Position);
    }
}

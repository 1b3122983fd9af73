/*
 * Feeds AdMgr's circle recogniser with hand-made strokes and checks its samples, its count and its
 * answer. Router makes a bare component in a scene of its own, with no engine loop. Mouse and
 * Finger each play one frame in a fixed order: BeginFrame, then the input, then isGestureDone.
 * Circle repeats them along OnCircle. The stroke lives in the router between frames, so further
 * calls on one router continue it until something ends it.
 */
using System.Numerics;
using Engine.App;
using Engine.Input;
using Engine.Scenes;
using Game.Ads;

namespace Game.Tests.Ads;

/// <summary>The circle recogniser fed frame by frame on a 540 × 960 screen (s = 1500: a circle needs a
/// stroke longer than 375 pixels whose ends are closer than 187).</summary>
public class CircleGestureTests
{
    private static readonly Vector2 Center = new(270f, 480f);

    /// <summary>
    /// The touches flag must match the helper a test uses: false for Mouse, true for Finger.
    /// </summary>
    private static AdMgr Router(bool touches = false, int circles = 1)
    {
        var scene = new Scene(EngineServices.Simulated());
        var router = scene.CreateObject("AdMgr").AddComponent<AdMgr>();
        router.useTouches = touches;
        router.numOfCircleToShow = circles;
        return router;
    }

    /// <summary>
    /// Angles of 360 degrees and more land on the same points again, which lets a stroke run on
    /// past a full turn.
    /// </summary>
    private static Vector2 OnCircle(float radius, float degrees) =>
        Center + radius * new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));

    /// <summary>One frame: the mouse held (or released) at <paramref name="position"/>.</summary>
    private static bool Mouse(AdMgr router, Vector2 position, bool held = true)
    {
        router.Scene.Input.BeginFrame();
        router.Scene.Input.SetPointer(position, held);
        return router.isGestureDone();
    }

    private static bool Finger(AdMgr router, Vector2 position, TouchPhase phase = TouchPhase.Moved, int fingers = 1)
    {
        var input = router.Scene.Input;
        input.BeginFrame();
        // Further fingers lie 40 pixels apart to the right and use their index as id.
        for (int i = 0; i < fingers; i++) input.AddTouch(new Touch(i, position + new Vector2(40f * i, 0f), phase));
        return router.isGestureDone();
    }

    /// <summary>Draws a full turn, 10 degrees a frame, from <paramref name="startDegrees"/>; counts the recognitions.</summary>
    private static int Circle(AdMgr router, float startDegrees = 0f, bool touch = false)
    {
        // A turn is 36 frames. Neighbouring points lie 2 · 100 · sin 5° ≈ 17.4 pixels apart, above
        // the 10-pixel sampling limit, and the 35 steps add up to about 610 pixels, well over the
        // needed 375.
        int done = 0;
        for (float a = startDegrees; a < startDegrees + 360f; a += 10f)
            if (touch ? Finger(router, OnCircle(100f, a)) : Mouse(router, OnCircle(100f, a))) done++;
        return done;
    }

    /// <summary>
    /// At 40 degrees the steps are about 68 pixels, so nine samples make a stroke of about 547
    /// pixels whose ends are 68 apart. Both limits are met, and only the number of samples holds
    /// recognition back.
    /// </summary>
    [Fact]
    public void A_circle_needs_ten_samples()
    {
        var router = Router();
        // Nine samples 40 degrees apart already make a long, nearly closed stroke.
        for (int i = 0; i < 9; i++) Assert.False(Mouse(router, OnCircle(100f, 40f * i)));

        Assert.True(Mouse(router, OnCircle(100f, 360f)));
        Assert.Equal(1, router.gestureCount);
        Assert.Empty(router.gestureDetector);
    }

    [Fact]
    public void Points_no_farther_than_ten_pixels_from_the_last_sample_are_not_taken()
    {
        var router = Router();
        Mouse(router, Center);
        // Exactly 10 pixels is not far enough. The point is not stored either, so the next one is
        // measured from Center, 10.5 pixels away, and is taken.
        Mouse(router, Center + new Vector2(10f, 0f));
        Mouse(router, Center + new Vector2(10.5f, 0f));

        Assert.Equal(2, router.gestureDetector.Count);
    }

    [Fact]
    public void A_straight_back_and_forth_stroke_is_rejected_at_the_reversal()
    {
        var router = Router();
        // Starts at 1 so that the reset to 0 can be seen.
        router.gestureCount = 1;
        // Twelve points from x = 100 to 430 make 330 pixels, short of the 375 needed; the next
        // ones, at 400, 370 and 340, turn back.
        for (int i = 0; i < 12; i++) Assert.False(Mouse(router, new Vector2(100f + 30f * i, 300f)));
        for (int i = 0; i < 3; i++) Assert.False(Mouse(router, new Vector2(400f - 30f * i, 300f)));

        // Fewer than three samples means that the twelve of the forward stroke were dropped.
        Assert.True(router.gestureDetector.Count < 3);
        Assert.Equal(0, router.gestureCount);
    }

    [Fact]
    public void A_long_arc_whose_ends_stay_apart_is_not_a_circle()
    {
        var router = Router();
        // 25 points on a radius of 300 make a stroke of about 628 pixels with ends 2 · 300 · sin
        // 60° ≈ 520 apart, so the length is enough and only the closeness rule fails.
        for (float a = 0f; a <= 120f; a += 5f) Assert.False(Mouse(router, OnCircle(300f, a)));

        Assert.True(router.gestureLength > 375f);
        Assert.True(router.gestureSum.Length() >= 187f);
    }

    [Fact]
    public void With_the_default_of_one_every_further_circle_of_the_stroke_is_recognised()
    {
        var router = Router();

        Assert.Equal(1, Circle(router));
        // Starting at 360 carries on from the 350 degrees where the first turn stopped. The count
        // reaches 2 because recognising a circle does not set it back.
        Assert.Equal(1, Circle(router, startDegrees: 360f));
        Assert.Equal(2, router.gestureCount);
    }

    [Theory]
    [InlineData(false, 1)] // one continuous stroke: the second circle opens the panel
    [InlineData(true, 0)]  // releasing the mouse between the circles resets the count
    public void Two_circles_must_be_drawn_in_one_stroke(bool releaseBetween, int recognised)
    {
        var router = Router(circles: 2);
        Assert.Equal(0, Circle(router));
        Assert.Equal(1, router.gestureCount);
        if (releaseBetween) Mouse(router, Center, held: false);

        Assert.Equal(recognised, Circle(router, startDegrees: 360f));
    }

    [Fact]
    public void Lifting_the_finger_ends_the_stroke_and_the_next_frame_without_touches_resets_the_count()
    {
        var router = Router(touches: true, circles: 2);
        Assert.Equal(0, Circle(router, touch: true));

        // The count survives this frame because a touch is still reported, in phase Ended. The
        // reset comes with the next frame, which has none.
        Finger(router, Center, TouchPhase.Ended);
        Assert.Empty(router.gestureDetector);
        Assert.Equal(1, router.gestureCount);

        router.Scene.Input.BeginFrame();
        router.isGestureDone();
        Assert.Equal(0, router.gestureCount);
    }

    [Fact]
    public void A_second_finger_resets_the_count_at_once()
    {
        var router = Router(touches: true, circles: 2);
        Assert.Equal(0, Circle(router, touch: true));

        // One frame with two touches is enough, whereas after a lift the count lasts until a frame
        // without touches.
        Finger(router, Center, fingers: 2);

        Assert.Equal(0, router.gestureCount);
        Assert.Empty(router.gestureDetector);
    }

    [Fact]
    public void Stationary_and_began_touches_add_no_samples()
    {
        var router = Router(touches: true);
        Finger(router, Center, TouchPhase.Began);
        // This point is 50 pixels from the first, so distance alone would let it in; its phase
        // keeps it out.
        Finger(router, Center + new Vector2(50f, 0f), TouchPhase.Stationary);

        Assert.Empty(router.gestureDetector);
    }
}

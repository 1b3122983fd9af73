using System.Numerics;
using Engine.Input;
using Engine.Scenes;

namespace Game.Ads;

public sealed partial class AdMgr
{
    private const float SampleSpacing = 10f;
    private const int MinimumSamples = 10;

    /// <summary>Circles needed in one stroke to open the debug panel.</summary>
    public int numOfCircleToShow = 1;

    /// <summary>Phones read the touch list; the desktop reads the primary mouse button.</summary>
    public bool useTouches;

    /// <summary>Samples of the current stroke, in screen pixels.</summary>
    public List<Vector2> gestureDetector = [];

    /// <summary>Net displacement of the stroke.</summary>
    public Vector2 gestureSum;

    public float gestureLength;

    /// <summary>Circles recognised in the current touch sequence.</summary>
    public int gestureCount;

    /// <summary>Feeds this frame's pointer into the circle recogniser; true on the frame a circle
    /// completes once <see cref="numOfCircleToShow"/> have been drawn.</summary>
    public bool isGestureDone()
    {
        if (SampleCandidate() is { } point && (gestureDetector.Count == 0 || Vector2.Distance(point, gestureDetector[^1]) > SampleSpacing))
            gestureDetector.Add(point);
        if (gestureDetector.Count < MinimumSamples) return false;

        gestureSum = Vector2.Zero;
        gestureLength = 0f;
        var previous = Vector2.Zero;
        for (int i = 0; i < gestureDetector.Count - 2; i++)
        {
            var segment = gestureDetector[i + 1] - gestureDetector[i];
            gestureSum += segment;
            gestureLength += segment.Length();
            if (Vector2.Dot(segment, previous) < 0f)
            {
                ResetGesture();
                return false;
            }
            previous = segment;
        }

        int screen = Scene.Application.ScreenWidth + Scene.Application.ScreenHeight;
        if (!(gestureLength > screen / 4)) return false;
        if (!(gestureSum.Length() < screen / 8)) return false;

        gestureDetector.Clear();
        gestureCount++;
        return gestureCount >= numOfCircleToShow;
    }

    /// <summary>This frame's pointer position if it continues the stroke; ending or breaking the stroke
    /// clears the samples (and, where it ends the touch sequence, the count).</summary>
    private Vector2? SampleCandidate()
    {
        var input = Scene.Input;
        if (!useTouches)
        {
            if (input.PrimaryButtonReleased) ResetGesture();
            else if (input.PrimaryButtonHeld) return input.PointerPosition;
            return null;
        }
        if (input.TouchCount != 1)
        {
            ResetGesture();
            return null;
        }
        var touch = input.GetTouch(0);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) gestureDetector.Clear();
        else if (touch.Phase == TouchPhase.Moved) return touch.Position;
        return null;
    }

    private void ResetGesture()
    {
        gestureDetector.Clear();
        gestureCount = 0;
    }
}

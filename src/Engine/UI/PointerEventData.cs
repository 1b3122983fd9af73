using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// One pointer (the mouse as finger 0, or a touch by its finger id) as the event system tracks it from
/// press to release; handlers receive it with every event. Positions in screen pixels, origin bottom-left.
/// Everything is settable so an input module can synthesise pointers.
/// </summary>
public sealed class PointerEventData(int pointerId)
{
    /// <summary>0 for the mouse and the first finger, the finger id for touches.</summary>
    public int PointerId { get; set; } = pointerId;

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the previous event of this pointer.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Wheel movement for scroll events; positive turns away from the user (towards the content's top).</summary>
    public float ScrollDelta { get; set; }

    /// <summary>True from the press to the release.</summary>
    public bool IsPressed { get; set; }

    /// <summary>The object the press went to (it gets the release), or null.</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The object hit when the press began, whether or not it handles presses.</summary>
    public GameObject? RawPointerPress { get; set; }

    /// <summary>The object that would be, or is being, dragged.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>The object under the pointer at the last raycast.</summary>
    public GameObject? PointerEnter { get; set; }

    /// <summary>True once a drag began, until the release.</summary>
    public bool Dragging { get; set; }

    /// <summary>A release may still click; a drag taking over clears it.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>A drag begins only once the pointer is the event system's threshold away from the press.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>True when the last event moved the pointer.</summary>
    public bool IsPointerMoving => Delta.LengthSquared() > 0f;

    /// <summary>Forgets the press and the drag (after a release).</summary>
    public void ClearPress()
    {
        IsPressed = false;
        PointerPress = null;
        RawPointerPress = null;
        PointerDrag = null;
        Dragging = false;
        EligibleForClick = false;
    }
}

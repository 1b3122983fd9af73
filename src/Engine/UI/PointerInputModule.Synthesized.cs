using System.Numerics;

namespace Engine.UI;

public partial class PointerInputModule
{
    private PointerEventData? _synthesized;

    /// <summary>A tap at a screen point, now: press and release in the same call, as finger 0.</summary>
    public void ClickAt(Vector2 screenPosition)
    {
        CanvasSystem.Of(EventSystem.Scene).UpdateLayout();
        var data = new PointerEventData(0);
        ProcessPress(data, screenPosition);
        ProcessRelease(data, screenPosition, allowClick: true);
    }

    /// <summary>
    /// A synthesised finger 0 drag step, now. The first call presses at <paramref name="from"/>; every call
    /// then moves the finger to <paramref name="to"/> (the drag begins past the threshold, as for a real
    /// finger). Later calls, in this frame or later ones, continue the same drag until <see cref="EndDrag"/>.
    /// </summary>
    public void DragAtTo(Vector2 from, Vector2 to)
    {
        CanvasSystem.Of(EventSystem.Scene).UpdateLayout();
        if (_synthesized == null)
        {
            _synthesized = new PointerEventData(0);
            ProcessPress(_synthesized, from);
        }
        ProcessMove(_synthesized, to);
    }

    /// <summary>Releases the synthesised drag where it is, without a click. Nothing happens without one.</summary>
    public void EndDrag()
    {
        if (_synthesized == null) return;
        var data = _synthesized;
        _synthesized = null;
        ProcessRelease(data, data.Position, allowClick: false);
    }
}

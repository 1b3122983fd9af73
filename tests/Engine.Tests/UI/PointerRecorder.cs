using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Logs every pointer event it gets as "event:object". With <see cref="FirstFingerOnly"/> it acts
/// only on pointer 0, the way a joystick steers with the first finger.</summary>
internal sealed class PointerRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Log { get; set; } = [];

    public bool FirstFingerOnly { get; set; }

    /// <summary>What each drag event carried (the event data itself changes later).</summary>
    public List<(int PointerId, Vector2 Delta, Vector2 PressPosition)> Drags { get; } = [];

    public void OnPointerDown(PointerEventData eventData) => Record("down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Record("up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Record("click", eventData);

    public void OnBeginDrag(PointerEventData eventData) => Record("begin", eventData);

    public void OnDrag(PointerEventData eventData)
    {
        if (FirstFingerOnly && eventData.PointerId != 0) return;
        Drags.Add((eventData.PointerId, eventData.Delta, eventData.PressPosition));
        Record("drag", eventData);
    }

    public void OnEndDrag(PointerEventData eventData) => Record("end", eventData);

    private void Record(string name, PointerEventData eventData)
    {
        if (FirstFingerOnly && eventData.PointerId != 0) return;
        Log.Add($"{name}:{Name}");
    }
}

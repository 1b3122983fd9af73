using System.Numerics;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// The standard touch-and-mouse input module. Each frame: touches by finger id when there are any,
/// otherwise the mouse's primary button as finger 0 (a press and a release within one frame is a whole
/// click: down, up and click at once); the wheel goes to the scroll handler under the
/// mouse. A press goes to the topmost target; moving past the drag threshold begins a drag of the first
/// drag handler from the pressed object upwards (a drag taken by another object cancels the press and its
/// click); the release goes to the pressed object and clicks it when the pointer is still over it.
/// Derive from it for synthesised input of your own: the press, move and release steps are open to
/// subclasses, and <see cref="ClickAt"/>, <see cref="DragAtTo"/> and <see cref="EndDrag"/> are ready.
/// </summary>
public partial class PointerInputModule(EventSystem eventSystem)
{
    private readonly Dictionary<int, PointerEventData> _pointers = [];
    private readonly HashSet<int> _touchedThisFrame = [];
    private readonly List<PointerEventData> _lost = [];
    private readonly PointerEventData _wheel = new(0);

    /// <summary>The event system this module reads input for.</summary>
    public EventSystem EventSystem { get; } = eventSystem;

    /// <summary>Reads one frame of input and dispatches it.</summary>
    public virtual void Process(InputSnapshot input)
    {
        _touchedThisFrame.Clear();
        if (input.TouchCount > 0)
            for (int i = 0; i < input.TouchCount; i++) ProcessTouch(input.GetTouch(i));
        else
            ProcessMouse(input);
        ReleaseLostPointers();
        if (input.ScrollDelta != 0f) ProcessWheel(input.PointerPosition, input.ScrollDelta);
    }

    /// <summary>The tracked state of a pointer id, made on first use.</summary>
    protected PointerEventData GetPointer(int pointerId)
    {
        if (!_pointers.TryGetValue(pointerId, out var data))
        {
            data = new PointerEventData(pointerId);
            _pointers.Add(pointerId, data);
        }
        return data;
    }

    private void ProcessTouch(Touch touch)
    {
        var data = GetPointer(touch.FingerId);
        _touchedThisFrame.Add(touch.FingerId);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                if (data.IsPressed) ProcessRelease(data, data.Position, allowClick: false);
                ProcessPress(data, touch.Position);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                if (data.IsPressed) ProcessMove(data, touch.Position);
                else ProcessPress(data, touch.Position);
                break;
            case TouchPhase.Ended:
                if (data.IsPressed) ProcessRelease(data, touch.Position, allowClick: true);
                break;
            case TouchPhase.Canceled:
                if (data.IsPressed) ProcessRelease(data, touch.Position, allowClick: false);
                break;
        }
    }

    private void ProcessMouse(InputSnapshot input)
    {
        var data = GetPointer(0);
        _touchedThisFrame.Add(0);
        var position = input.PointerPosition;
        // Both edges in one frame: the button went up and down (or down and up) between two frames. A press
        // held from before ends first, with its click.
        if (data.IsPressed && input.PrimaryButtonPressed && input.PrimaryButtonReleased) ProcessRelease(data, position, allowClick: true);
        if (input.PrimaryButtonPressed)
        {
            if (data.IsPressed) ProcessRelease(data, data.Position, allowClick: false);
            ProcessPress(data, position);
            // Pressed and released between two frames (a quick tap): the whole click happens now.
            if (!input.PrimaryButtonHeld) ProcessRelease(data, position, allowClick: input.PrimaryButtonReleased);
        }
        else if (data.IsPressed)
        {
            if (input.PrimaryButtonHeld) ProcessMove(data, position);
            else ProcessRelease(data, position, allowClick: input.PrimaryButtonReleased);
        }
    }

    /// <summary>A pointer still pressed that this frame's input no longer mentions ends without a click.</summary>
    private void ReleaseLostPointers()
    {
        _lost.Clear();
        foreach (var (id, data) in _pointers)
            if (data.IsPressed && !_touchedThisFrame.Contains(id)) _lost.Add(data);
        foreach (var data in _lost) ProcessRelease(data, data.Position, allowClick: false);
    }

    private void ProcessWheel(Vector2 position, float delta)
    {
        _wheel.Position = position;
        _wheel.ScrollDelta = delta;
        var hit = EventSystem.Raycast(position);
        _wheel.PointerEnter = hit;
        EventSystem.ExecuteHierarchy<IScrollHandler>(hit, _wheel, static (h, d) => h.OnScroll(d));
    }
}

using Engine.Loop;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Delivers pointer events to the interface each frame (after Start, before Update). Its
/// <see cref="InputModule"/> turns the frame's input into presses, drags and releases; the target of a
/// press is the topmost raycast target under the pointer (see <see cref="Raycast"/>). One per scene,
/// made on first use by <see cref="Of"/>.
/// </summary>
public sealed partial class EventSystem : IFrameSystem
{
    private PointerInputModule _inputModule;

    private EventSystem(Scene scene)
    {
        Scene = scene;
        _inputModule = new PointerInputModule(this);
        Focus = new FocusNavigator(this);
    }

    /// <summary>The scene whose interface receives the events.</summary>
    public Scene Scene { get; }

    /// <summary>The keyboard and gamepad focus of the scene's interface.</summary>
    public FocusNavigator Focus { get; }

    /// <summary>Pointer events run after Start and before Update.</summary>
    public FramePhase Phase => FramePhase.PointerEvents;

    /// <summary>
    /// Raised when a control acts on the user's click: a button clicks (before its own <see
    /// cref="Button.Click"/>), a toggle flips (after its own <see cref="Toggle.ValueChanged"/>). A click that
    /// a control ignores (not interactable, a toggle its group keeps on) raises nothing. For the feedback
    /// every control shares, such as a press sound; whoever subscribes unsubscribes when done.
    /// </summary>
    public event Action<Selectable>? ControlActivated;

    /// <summary>Distance in screen pixels a pressed pointer moves before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Reads the input and dispatches; replace it with a module of your own made for this system.</summary>
    public PointerInputModule InputModule
    {
        get => _inputModule;
        set
        {
            if (value.EventSystem != this) throw new ArgumentException("The input module belongs to another event system.", nameof(value));
            _inputModule = value;
        }
    }

    /// <summary>The scene's event system, added to the scene the first time it is asked for.</summary>
    public static EventSystem Of(Scene scene)
    {
        var system = scene.GetSystem<EventSystem>();
        if (system != null) return system;
        system = new EventSystem(scene);
        scene.AddSystem(system);
        return system;
    }

    internal void ReportActivated(Selectable control) => ControlActivated?.Invoke(control);

    /// <summary>Brings the layout up to date, then lets the input module read this frame's input and dispatch,
    /// then the focus act on the keys and buttons.</summary>
    public void Run(Scene scene)
    {
        CanvasSystem.Of(scene).UpdateLayout();
        _inputModule.Process(scene.Input);
        Focus.Process(scene.Input, scene.Time.UnscaledDeltaTime);
    }
}

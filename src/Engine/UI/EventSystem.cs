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
    }

    public Scene Scene { get; }

    public FramePhase Phase => FramePhase.PointerEvents;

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

    public static EventSystem Of(Scene scene)
    {
        var system = scene.GetSystem<EventSystem>();
        if (system != null) return system;
        system = new EventSystem(scene);
        scene.AddSystem(system);
        return system;
    }

    public void Run(Scene scene)
    {
        CanvasSystem.Of(scene).UpdateLayout();
        _inputModule.Process(scene.Input);
    }
}

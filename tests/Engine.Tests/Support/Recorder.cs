using Engine.Scenes;

namespace Engine.Tests.Support;

/// <summary>Writes every life-cycle call it receives into a shared journal as "Label.Method".</summary>
public class Recorder : Behaviour
{
    /// <summary>Journal and label for the next recorder made on this thread, so even its Awake is recorded.</summary>
    [ThreadStatic]
    public static (List<string> Journal, string Label)? Next;

    public Recorder()
    {
        if (Next is { } next) (Journal, Label) = next;
        Next = null;
    }

    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "";
    public Action<Recorder, string>? OnCall { get; set; }

    private void Note(string method)
    {
        Journal.Add($"{Label}.{method}");
        OnCall?.Invoke(this, method);
    }

    protected internal override void Awake() => Note(nameof(Awake));
    protected internal override void OnEnable() => Note(nameof(OnEnable));
    protected internal override void Start() => Note(nameof(Start));
    protected internal override void Update() => Note(nameof(Update));
    protected internal override void LateUpdate() => Note(nameof(LateUpdate));
    protected internal override void FixedUpdate() => Note(nameof(FixedUpdate));
    protected internal override void OnDisable() => Note(nameof(OnDisable));
    protected internal override void OnDestroy() => Note(nameof(OnDestroy));
}

[ExecutionOrder(1000)]
public sealed class LateRecorder : Recorder
{
}

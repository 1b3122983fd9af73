using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// The interface of one frame as drawing steps in order (later steps on top). Built by
/// <see cref="CanvasSystem"/> before rendering; the window backend executes it as it stands.
/// </summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasDrawCommand> _commands = [];
    private readonly List<Rect> _clips = [];

    /// <summary>The steps in order; loop with <see cref="Count"/> and the indexer to allocate nothing.</summary>
    public IReadOnlyList<CanvasDrawCommand> Commands => _commands;

    /// <summary>Number of steps.</summary>
    public int Count => _commands.Count;

    /// <summary>Step <paramref name="index"/>.</summary>
    public CanvasDrawCommand this[int index] => _commands[index];

    internal void Clear()
    {
        _commands.Clear();
        _clips.Clear();
    }

    /// <summary>Adds a quad or text step; steps wholly outside the current clip are left out.</summary>
    internal void Add(in CanvasDrawCommand command)
    {
        if (_clips.Count > 0 && !_clips[^1].Overlaps(command.Rect) && command.Rotation == 0f) return;
        _commands.Add(command);
    }

    internal void PushClip(Rect rect)
    {
        var clip = _clips.Count == 0 ? rect : _clips[^1].Intersect(rect);
        _clips.Add(clip);
        _commands.Add(new CanvasDrawCommand { Kind = CanvasDrawKind.PushClip, Rect = clip });
    }

    internal void PopClip()
    {
        _clips.RemoveAt(_clips.Count - 1);
        _commands.Add(new CanvasDrawCommand { Kind = CanvasDrawKind.PopClip });
    }
}

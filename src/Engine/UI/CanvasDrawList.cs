using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The interface of one frame as drawing steps in order (later steps on top). Built by
/// <see cref="CanvasSystem"/> before rendering; the window backend executes it as it stands. Steps wholly
/// off the screen are left out: nobody sees them, and the backend need not draw them.
/// </summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasDrawCommand> _commands = [];
    private readonly List<Rect> _clips = [];
    private readonly List<RenderTexture> _textures = [];
    private Rect _screen;

    /// <summary>The steps in order; loop with <see cref="Count"/> and the indexer to allocate nothing.</summary>
    public IReadOnlyList<CanvasDrawCommand> Commands => _commands;

    /// <summary>Number of steps.</summary>
    public int Count => _commands.Count;

    /// <summary>Step <paramref name="index"/>.</summary>
    public CanvasDrawCommand this[int index] => _commands[index];

    /// <summary>Whether a step of this list shows <paramref name="texture"/>, at least partly on the screen.</summary>
    public bool Shows(RenderTexture texture)
    {
        for (int i = 0; i < _textures.Count; i++)
            if (ReferenceEquals(_textures[i], texture)) return true;
        return false;
    }

    /// <summary>Empties the list for a frame drawn on a screen of <paramref name="screen"/>'s pixels.</summary>
    internal void Clear(Rect screen)
    {
        _commands.Clear();
        _clips.Clear();
        _textures.Clear();
        _screen = screen;
    }

    /// <summary>Whether anything of <paramref name="rect"/> lies inside the current clip and the screen.</summary>
    internal bool CanShow(Rect rect) => (_clips.Count > 0 ? _clips[^1] : _screen).Overlaps(rect);

    /// <summary>Adds a quad or text step; unturned steps wholly outside the current clip or the screen are left out.</summary>
    internal void Add(in CanvasDrawCommand command)
    {
        if (!CanShow(command.Rect) && command.Rotation == 0f) return;
        _commands.Add(command);
        if (command.Texture is { } texture && !Shows(texture)) _textures.Add(texture);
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

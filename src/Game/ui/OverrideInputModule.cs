using System.Numerics;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The scene's interface input module: the standard touch-and-mouse module, plus synthesized taps and
/// drags in the game's own terms (screen pixels), dispatched at once. Nothing in the game calls them; the
/// built-in player gives its input to the next frame instead, as a device does, so that it is recorded.
/// </summary>
public sealed class OverrideInputModule(EventSystem eventSystem) : PointerInputModule(eventSystem)
{
    /// <summary>A tap at (x, y): pressed and released at once.</summary>
    public void ClickAt(float x, float y) => ClickAt(new Vector2(x, y));

    /// <summary>A drag step of the first finger from (x, y), where it went down, to (x + x1, y + y1).</summary>
    public void DragAtTo(float x, float y, float x1, float y1) => DragAtTo(new Vector2(x, y), new Vector2(x + x1, y + y1));

    /// <summary>Installs a module of this kind on the event system unless it has one, and returns it.</summary>
    public static OverrideInputModule Of(EventSystem eventSystem)
    {
        if (eventSystem.InputModule is OverrideInputModule module) return module;
        module = new OverrideInputModule(eventSystem);
        eventSystem.InputModule = module;
        return module;
    }
}

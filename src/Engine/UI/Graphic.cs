using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Something an interface draws: an image, a raw image, a label. It draws while enabled and active, in
/// hierarchy order, and, when <see cref="RaycastTarget"/> is set, catches the pointer over its rectangle
/// (even when fully transparent) for the <see cref="EventSystem"/>.
/// </summary>
public abstract class Graphic : Behaviour
{
    /// <summary>The graphic's own colour, before its control's tint and the group opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the graphic catches the pointer over its rectangle.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The control whose state (pressed, disabled) tints this graphic, if any.</summary>
    internal Selectable? TintSource { get; set; }

    /// <summary>The graphic's rectangle; throws when the object was not made with a <see cref="UI.RectTransform"/>.</summary>
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on {Name} needs an object made with a RectTransform.");

    /// <summary>The colour as drawn: own colour, the tint of its control, then the group opacity.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        var color = TintSource == null ? Color : Color * TintSource.CurrentTint;
        return color with { A = color.A * groupAlpha };
    }

    /// <summary>True when the screen point hits this graphic.</summary>
    public virtual bool Raycast(System.Numerics.Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    /// <summary>Adds this graphic's drawing steps, with <paramref name="groupAlpha"/> applied.</summary>
    internal abstract void Emit(CanvasDrawList list, float groupAlpha);
}

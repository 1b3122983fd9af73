using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

public sealed partial class FocusNavigator
{
    /// <summary>How much sideways distance counts against a candidate, against distance straight ahead.</summary>
    private const float SidewaysWeight = 5f;

    /// <summary>Moves the focus to the nearest reachable control in <paramref name="direction"/> (Up, Down,
    /// Left or Right on screen); false when there is none that way. Without a focus, focuses a first one.</summary>
    public bool Move(NavigationCommand direction)
    {
        if (Focused == null || !IsReachable(Focused))
        {
            Focus(Fallback());
            return Focused != null;
        }
        var from = ((RectTransform)Focused.Transform).WorldRect;
        var axis = direction switch
        {
            NavigationCommand.Up => Vector2.UnitY,
            NavigationCommand.Down => -Vector2.UnitY,
            NavigationCommand.Left => -Vector2.UnitX,
            NavigationCommand.Right => Vector2.UnitX,
            _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "Not a direction."),
        };

        Selectable? best = null;
        float bestScore = float.PositiveInfinity;
        foreach (var candidate in Candidates())
        {
            if (candidate == Focused) continue;
            float score = Score(from, ((RectTransform)candidate.Transform).WorldRect, axis);
            if (score >= bestScore) continue;
            best = candidate;
            bestScore = score;
        }
        if (best == null) return false;
        Focus(best);
        return true;
    }

    /// <summary>The next (<paramref name="step"/> 1) or previous (-1) reachable control in hierarchy order, round
    /// the end; false when nothing is reachable.</summary>
    public bool Step(int step)
    {
        var candidates = Candidates();
        if (candidates.Count == 0) return false;
        int at = Focused == null ? -1 : candidates.IndexOf(Focused);
        int next = at < 0 ? (step > 0 ? 0 : candidates.Count - 1) : ((at + step) % candidates.Count + candidates.Count) % candidates.Count;
        Focus(candidates[next]);
        return true;
    }

    /// <summary>Distance ahead between the facing edges plus weighted sideways distance between the rectangles;
    /// infinite for a rectangle whose middle is not ahead.</summary>
    private static float Score(Rect from, Rect to, Vector2 axis)
    {
        float ahead = Vector2.Dot(to.Center - from.Center, axis);
        if (ahead <= 0.5f) return float.PositiveInfinity;
        var side = new Vector2(axis.Y, axis.X);
        float gap = MathF.Max(0f, Vector2.Dot(to.Center - from.Center, axis) - Extent(from, axis) - Extent(to, axis));
        float offset = MathF.Abs(Vector2.Dot(to.Center - from.Center, side));
        float sideways = MathF.Max(0f, offset - Extent(from, side) - Extent(to, side));
        // Among rectangles in line, the one whose middle is closest to the line wins.
        return gap + SidewaysWeight * sideways + 0.01f * offset;
    }

    /// <summary>Half the rectangle's size along <paramref name="axis"/>.</summary>
    private static float Extent(Rect rect, Vector2 axis) => MathF.Abs(axis.X) * rect.Width * 0.5f + MathF.Abs(axis.Y) * rect.Height * 0.5f;

    /// <summary>Presses the focused control as a tap at its middle would (down, up, click); false without a focus.</summary>
    public bool Submit()
    {
        if (Focused == null || !IsReachable(Focused)) return false;
        Press(Focused);
        return true;
    }

    /// <summary>Presses the cancel control of the focused control's scope (a scope without one cancels
    /// nothing); with the focus in no scope, that of the newest open scope whose cancel control is
    /// reachable. False when nothing was pressed.</summary>
    public bool Cancel()
    {
        var cancel = FocusedScope() is { } scope ? scope.Cancel : NewestCancel();
        if (cancel == null || !IsReachable(cancel)) return false;
        Press(cancel);
        return true;
    }

    private FocusScope? FocusedScope()
    {
        if (Focused == null || !IsReachable(Focused)) return null;
        for (var t = Focused.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<FocusScope>() is { IsActiveAndEnabled: true } scope) return scope;
        return null;
    }

    private Selectable? NewestCancel()
    {
        for (int i = _scopes.Count - 1; i >= 0; i--)
            if (_scopes[i].Cancel is { } cancel && IsReachable(cancel)) return cancel;
        return null;
    }

    /// <summary>Presses <paramref name="selectable"/> as a tap at its middle would: pointer down, up and click
    /// go to its object (a control that is off or not interactable ignores them).</summary>
    public void Press(Selectable selectable)
    {
        var data = _submitData;
        var center = ((RectTransform)selectable.Transform).WorldCenter;
        data.ClearPress();
        data.Position = data.PressPosition = center;
        data.Delta = Vector2.Zero;
        data.IsPressed = true;
        data.EligibleForClick = true;
        var target = selectable.GameObject;
        data.PointerPress = data.RawPointerPress = data.PointerEnter = target;
        _eventSystem.Execute<IPointerDownHandler>(target, data, static (h, d) => h.OnPointerDown(d));
        _eventSystem.Execute<IPointerUpHandler>(target, data, static (h, d) => h.OnPointerUp(d));
        _eventSystem.Execute<IPointerClickHandler>(target, data, static (h, d) => h.OnPointerClick(d));
        data.ClearPress();
    }
}

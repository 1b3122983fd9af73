using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

public sealed partial class FocusNavigator
{
    /// <summary>True when the focus can land on <paramref name="selectable"/>: it is navigable, enabled,
    /// interactable, at least partly on screen, and a tap there would reach it. A control scrolled out of its
    /// scroll view counts as reachable while the view itself is (focusing it scrolls it into view).</summary>
    public bool IsReachable(Selectable selectable)
    {
        if (selectable.IsDestroyed || !selectable.IsActiveAndEnabled || !selectable.Navigable || !selectable.IsInteractable()) return false;
        if (selectable.Transform is not RectTransform rect) return false;
        var application = _eventSystem.Scene.Application;
        var screen = new Rect(0f, 0f, application.ScreenWidth, application.ScreenHeight);
        var area = rect.WorldRect.Intersect(screen);
        if (area.Width <= 0f || area.Height <= 0f) return false;

        for (var t = rect.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<RectMask>() is not { IsActiveAndEnabled: true } mask) continue;
            var inside = area.Intersect(mask.ScreenRect);
            if (inside.Width > 0f && inside.Height > 0f)
            {
                area = inside;
                continue;
            }
            // Scrolled out of view: the view stands in for it.
            return t.GameObject.GetComponent<ScrollRect>() != null && Hits(t, mask.ScreenRect.Intersect(screen).Center);
        }
        return Hits(rect, area.Center);
    }

    /// <summary>A tap at <paramref name="point"/> lands on <paramref name="target"/> or something inside it.</summary>
    private bool Hits(Transform target, Vector2 point)
    {
        for (var t = _eventSystem.Raycast(point)?.Transform; t != null; t = t.Parent)
            if (t == target) return true;
        return false;
    }

    /// <summary>Every reachable control, in hierarchy (drawing) order.</summary>
    private List<Selectable> Candidates()
    {
        _candidates.Clear();
        var canvases = CanvasSystem.Of(_eventSystem.Scene).Canvases;
        for (int i = 0; i < canvases.Count; i++) Collect(canvases[i].Transform);
        return _candidates;
    }

    private void Collect(Transform transform)
    {
        if (!transform.GameObject.ActiveInHierarchy) return;
        if (transform.GameObject.GetComponent<Selectable>() is { } selectable && IsReachable(selectable)) _candidates.Add(selectable);
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i]);
    }

    /// <summary>A focused control inside a scroll view's content is scrolled into the view, with room for its ring.</summary>
    private void ScrollIntoView(Selectable selectable)
    {
        if (selectable.Transform is not RectTransform rect) return;
        for (var t = rect.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true } scroll) scroll.ScrollIntoView(rect, HighlightPadding + 4f);
    }
}

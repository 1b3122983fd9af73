using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>
    /// The object of the topmost raycast-target graphic at a screen point: the one drawn last (later
    /// canvases over earlier ones, children over parents, later siblings over earlier ones). Inactive
    /// objects and disabled graphics are skipped, a <see cref="RectMask"/> hides what lies outside it, and
    /// a <see cref="CanvasGroup"/> that does not block raycasts lets the pointer through its subtree.
    /// </summary>
    public GameObject? Raycast(Vector2 screenPoint)
    {
        var canvases = CanvasSystem.Of(Scene).Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var hit = RaycastTree(canvases[i].Transform, screenPoint);
            if (hit != null) return hit;
        }
        return null;
    }

    private static GameObject? RaycastTree(Transform transform, Vector2 point)
    {
        var gameObject = transform.GameObject;
        if (!gameObject.ActiveInHierarchy) return null;

        var components = gameObject.Components;
        bool clipped = false;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { IsActiveAndEnabled: true, BlocksRaycasts: false }) return null;
            if (components[i] is RectMask { IsActiveAndEnabled: true } mask && !mask.ScreenRect.Contains(point)) clipped = true;
        }

        if (!clipped)
        {
            var children = transform.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var hit = RaycastTree(children[i], point);
                if (hit != null) return hit;
            }
        }

        for (int i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.Raycast(point))
                return gameObject;
        return null;
    }
}

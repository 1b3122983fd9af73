using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

public sealed partial class CanvasSystem
{
    private FocusNavigator? _focus;
    private GameObject? _highlighted;

    /// <summary>Walks every canvas in hierarchy order: groups multiply opacity, masks clip their subtree,
    /// and fully transparent subtrees, and masked ones wholly off the screen, are left out.</summary>
    private void BuildDrawList(Scene scene)
    {
        DrawList.Clear(new Rect(0f, 0f, scene.Application.ScreenWidth, scene.Application.ScreenHeight));
        _focus = scene.GetSystem<EventSystem>()?.Focus;
        _highlighted = _focus is { Enabled: true, HighlightVisible: true, Focused: { } focused } ? focused.GameObject : null;
        var canvases = Canvases;
        for (int i = 0; i < canvases.Count; i++) DrawTree(canvases[i].Transform, 1f);
    }

    private void DrawTree(Transform transform, float alpha)
    {
        var gameObject = transform.GameObject;
        if (!gameObject.ActiveInHierarchy) return;

        var components = gameObject.Components;
        RectMask? mask = null;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
            else if (components[i] is RectMask { IsActiveAndEnabled: true } rectMask) mask = rectMask;
        }
        if (alpha <= 0f) return;

        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic) graphic.Emit(DrawList, alpha);

        if (mask != null && !DrawList.CanShow(mask.ScreenRect)) return;
        if (mask != null) DrawList.PushClip(mask.ScreenRect);
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i], alpha);
        if (mask != null) DrawList.PopClip();
        // Over the control and what it holds, under whatever comes later.
        if (gameObject == _highlighted) FocusHighlight.Emit(DrawList, _focus!, transform, alpha);
    }
}

using System.Numerics;
using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game.Tests.Support;

/// <summary>
/// Looks at what a screen shows as a player would: every button's middle reaches that button, no two texts
/// overlap and no text overlaps an icon, nothing leaves the window, and no text is under 12 pixels high.
/// Only what is drawn counts: active, visible, not clipped away by a scroll view.
/// </summary>
internal static class LayoutAudit
{
    public const float MinTextPixels = 12f;

    /// <summary>Pixels two rectangles may share before they count as overlapping (anti-aliased edges touch).</summary>
    private const float Touch = 1.5f;

    private sealed record Text(Label Label, Rect Rect, float Pixels);

    private sealed record Picture(Image Image, Rect Rect);

    /// <summary>The faults of everything drawn under <paramref name="roots"/>, one line each, naming the parts.</summary>
    public static List<string> Faults(Scene scene, params Transform[] roots) => Faults(scene, roots, []);

    /// <summary>As <see cref="Faults(Scene, Transform[])"/>, with <paramref name="below"/> the screens a modal one
    /// covers: their texts and pictures must stay clear of the modal one's, their buttons are not expected to
    /// take taps.</summary>
    public static List<string> Faults(Scene scene, Transform[] roots, Transform[] below)
    {
        CanvasSystem.Of(scene).UpdateLayout();
        var screen = new Rect(0f, 0f, scene.Application.ScreenWidth, scene.Application.ScreenHeight);
        var texts = new List<Text>();
        var icons = new List<Picture>();
        var buttons = new List<Button>();
        var faults = new List<string>();
        foreach (var root in roots) Walk(root, null, 1f, texts, icons, buttons, faults, screen);
        var covered = new List<Button>();
        foreach (var root in below) Walk(root, null, 1f, texts, icons, covered, faults, screen);

        foreach (var text in texts)
        {
            if (text.Pixels < MinTextPixels - 0.01f) faults.Add($"text {Name(text.Label)} is {text.Pixels:0.0} px high");
            if (!Inside(text.Rect, screen)) faults.Add($"text {Name(text.Label)} {Show(text.Rect)} leaves the window");
        }
        for (int i = 0; i < texts.Count; i++)
            for (int j = i + 1; j < texts.Count; j++)
                if (Overlap(texts[i].Rect, texts[j].Rect))
                    faults.Add($"texts {Name(texts[i].Label)} {Show(texts[i].Rect)} and {Name(texts[j].Label)} {Show(texts[j].Rect)} overlap");
        foreach (var text in texts)
            foreach (var icon in icons)
                if (Overlap(text.Rect, icon.Rect) && !IsWithin(icon.Image.Transform, text.Label.Transform))
                    faults.Add($"text {Name(text.Label)} {Show(text.Rect)} overlaps icon {Name(icon.Image)} {Show(icon.Rect)}");

        var events = EventSystem.Of(scene);
        foreach (var button in buttons)
        {
            var center = ((RectTransform)button.Transform).WorldCenter;
            var hit = EventSystem.GetHandler<IPointerClickHandler>(events.Raycast(center));
            if (hit != button.GameObject) faults.Add($"button {Name(button)} at {center} hits {(hit == null ? "nothing" : Name(hit.Transform))}");
        }
        return faults;
    }

    private static void Walk(Transform transform, Rect? clip, float alpha, List<Text> texts, List<Picture> icons, List<Button> buttons,
        List<string> faults, Rect screen)
    {
        var gameObject = transform.GameObject;
        if (!gameObject.ActiveInHierarchy) return;
        foreach (var component in gameObject.Components)
            if (component is CanvasGroup { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0f) return;

        var rect = (RectTransform)transform;
        var drawn = clip is { } c ? rect.WorldRect.Intersect(c) : rect.WorldRect;
        bool shown = drawn.Width > 0.5f && drawn.Height > 0.5f;
        foreach (var component in gameObject.Components)
        {
            switch (component)
            {
                case Label { IsActiveAndEnabled: true } label when label.Color.A > 0f && label.Text.Trim().Length > 0:
                    var bounds = Map(rect, label.TextBounds);
                    var visible = clip is { } labelClip ? bounds.Intersect(labelClip) : bounds;
                    if (visible.Width > 0.5f && visible.Height > 0.5f)
                        texts.Add(new Text(label, visible, label.Layout.FontSize * rect.WorldRect.Height / MathF.Max(rect.Rect.Height, 0.001f)));
                    break;
                case Image { IsActiveAndEnabled: true } image when image.Color.A > 0.05f && shown:
                    if (!Inside(drawn, screen)) faults.Add($"image {Name(image)} {Show(drawn)} leaves the window");
                    // Faint pictures are backgrounds (a cell's hint of what it holds), not icons to read.
                    if (image.PreserveAspect && image.Sprite != null && image.Color.A * alpha >= 0.5f) icons.Add(new Picture(image, Fit(drawn, image.Sprite.Aspect)));
                    break;
                // Scrolled out of its view, a button is reached by scrolling first.
                case Button { IsActiveAndEnabled: true } button when shown && drawn.Contains(rect.WorldCenter):
                    buttons.Add(button);
                    break;
            }
        }
        if (gameObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true } mask)
            clip = clip is { } outer ? outer.Intersect(mask.ScreenRect) : mask.ScreenRect;
        foreach (var child in transform.Children) Walk(child, clip, alpha, texts, icons, buttons, faults, screen);
    }

    private static Rect Map(RectTransform rect, Rect local)
    {
        var a = rect.TransformPoint(new Vector3(local.X, local.Y, 0f));
        var b = rect.TransformPoint(new Vector3(local.XMax, local.YMax, 0f));
        return Rect.FromMinMax(Vector2.Min(new(a.X, a.Y), new(b.X, b.Y)), Vector2.Max(new(a.X, a.Y), new(b.X, b.Y)));
    }

    private static Rect Fit(Rect rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            float width = rect.Height * aspect;
            return rect with { X = rect.Center.X - width / 2f, Width = width };
        }
        float height = rect.Width / aspect;
        return rect with { Y = rect.Center.Y - height / 2f, Height = height };
    }

    private static bool Inside(Rect part, Rect screen) =>
        part.X >= screen.X - 1f && part.Y >= screen.Y - 1f && part.XMax <= screen.XMax + 1f && part.YMax <= screen.YMax + 1f;

    private static bool Overlap(Rect a, Rect b)
    {
        var shared = a.Intersect(b);
        return shared.Width > Touch && shared.Height > Touch;
    }

    private static bool IsWithin(Transform part, Transform owner)
    {
        for (var t = part; t != null; t = t.Parent)
            if (t == owner) return true;
        return false;
    }

    /// <summary>Faults of pages parked beside the one in view: none of them may show in the window.</summary>
    public static IEnumerable<string> Parked(Scene scene, IEnumerable<RectTransform> pages)
    {
        CanvasSystem.Of(scene).UpdateLayout();
        var screen = new Rect(0f, 0f, scene.Application.ScreenWidth, scene.Application.ScreenHeight);
        foreach (var page in pages)
        {
            var shared = page.WorldRect.Intersect(screen);
            if (page.GameObject.ActiveInHierarchy && shared.Width > Touch && shared.Height > Touch)
                yield return $"page {Name(page)} {Show(page.WorldRect)} shows in the window";
        }
    }

    public static string Show(Rect rect) => $"({rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0})";

    private static string Name(Component component) => Name(component.Transform);

    private static string Name(Transform transform)
    {
        var parts = new List<string>();
        for (var t = transform; t != null && parts.Count < 3; t = t.Parent) parts.Add(t.GameObject.Name);
        parts.Reverse();
        return string.Join("/", parts);
    }
}

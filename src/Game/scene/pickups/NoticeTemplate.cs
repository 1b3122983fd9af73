using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Effect;

namespace Game;

/// <summary>The floating notice as authored: a bold number ringed in dark so it reads on light ground, fading as a group;
/// it lets the pointer through.</summary>
public static class NoticeTemplate
{
    public static readonly Template Template = Template.With<RectTransform>("Notice", Build);

    private static void Build(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(320f, 80f);
        var group = root.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var label = InterfaceParts.Label(rect, "", InterfaceSizes.Body * 1.1f, Color.White, bold: true);
        label.OutlineColor = Palette.DeepSlate.WithAlpha(0.85f);
        label.OutlineWidth = 3f;
        UINotificationPopupView.Build(root, group, label);
    }
}

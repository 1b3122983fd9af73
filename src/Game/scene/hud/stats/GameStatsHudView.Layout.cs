using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class GameStatsHudView
{
    private const float IconSize = 64f;
    private const float AddSize = 56f;

    /// <summary>Three dark pills, energy (with its countdown), pink gems and cash, each with a gold add button
    /// on its right end. The icon and the button keep to the ends, so the number has the middle to itself at
    /// any window size; cash, the longest number, has the widest pill.</summary>
    public static GameStatsHudView Build(Scene scene, RectTransform area)
    {
        var view = area.GameObject.AddComponent<GameStatsHudView>();
        (view._energyText, view._addEnergyButton, view._energyTimeText) =
            Pill(scene, area, "Energy", 0f, 0.29f, ResourceIcons.Energy, withTimer: true);
        (view._gemsText, view._addGemsButton, _) = Pill(scene, area, "Gems", 0.29f, 0.58f, ResourceIcons.GemsPink, withTimer: false);
        // Cash is shown in full (up to ten digits), the others in their short forms.
        (view._cashText, view._addCashButton, _) = Pill(scene, area, "Cash", 0.58f, 1f, ResourceIcons.Cash, withTimer: false);
        return view;
    }

    private static (Label Value, Button Add, Label Timer) Pill(Scene scene, RectTransform area, string name, float from, float to, Sprite icon, bool withTimer)
    {
        var pill = InterfaceParts.Span(scene, name, area, new Vector2(from, 0f), new Vector2(to, 1f));
        pill.SetSizeAndPosition(new Vector2(-16f, -60f), new Vector2(-4f, 0f));
        InterfaceParts.Image(pill, Palette.Track, InterfaceSprites.Pill, ImageType.Sliced);

        var iconRect = InterfaceParts.Rect(scene, "Icon", pill);
        iconRect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        iconRect.Pivot = new Vector2(0f, 0.5f);
        iconRect.SetSizeAndPosition(new Vector2(IconSize), new Vector2(4f, 0f));
        InterfaceParts.Icon(iconRect, icon);

        var value = InterfaceParts.Fill(scene, "Value", pill, IconSize + 6f, AddSize * 0.5f + 10f, withTimer ? 2f : 8f, withTimer ? 42f : 8f);
        var valueLabel = InterfaceParts.Text(value, "", InterfaceSizes.Body, Palette.Text, bold: true);

        var timerRect = InterfaceParts.BottomStrip(scene, "Timer", pill, 40f, 4f, 0f);
        timerRect.OffsetMin = new Vector2(IconSize + 6f, timerRect.OffsetMin.Y);
        timerRect.OffsetMax = new Vector2(-(AddSize * 0.5f + 10f), timerRect.OffsetMax.Y);
        var timer = InterfaceParts.Text(timerRect, "", InterfaceSizes.MinText, Palette.MutedText);
        if (!withTimer) timerRect.GameObject.SetActive(false);

        // Half over the pill's end, so it takes little of the number's room.
        var addRect = InterfaceParts.Rect(scene, "Add", pill);
        addRect.SetAnchors(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        addRect.SetSizeAndPosition(new Vector2(AddSize), new Vector2(-8f, 0f));
        var add = InterfaceParts.IconButton(addRect, InterfaceSprites.Plus, Palette.Gold, 0.55f);
        return (valueLabel, add, timer);
    }
}

using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class GameStatsHudView
{
    /// <summary>Three dark pills, energy (with its countdown), pink gems and cash, each with a gold add button.</summary>
    public static GameStatsHudView Build(Scene scene, RectTransform area)
    {
        var view = area.GameObject.AddComponent<GameStatsHudView>();
        (view._energyText, view._addEnergyButton, view._energyTimeText) =
            Pill(scene, area, "Energy", 0f, 0.38f, ResourceIcons.Energy, withTimer: true);
        (view._gemsText, view._addGemsButton, _) = Pill(scene, area, "Gems", 0.38f, 0.69f, ResourceIcons.GemsPink, withTimer: false);
        (view._cashText, view._addCashButton, _) = Pill(scene, area, "Cash", 0.69f, 1f, ResourceIcons.Cash, withTimer: false);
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
        iconRect.SetSizeAndPosition(new Vector2(84f), new Vector2(-6f, 0f));
        InterfaceParts.Icon(iconRect, icon);

        var value = InterfaceParts.Fill(scene, "Value", pill, 80f, 76f, withTimer ? 4f : 8f, withTimer ? 40f : 8f);
        var valueLabel = InterfaceParts.Text(value, "", InterfaceSizes.Body, Palette.Text, bold: true);

        var timerRect = InterfaceParts.BottomStrip(scene, "Timer", pill, 34f, 8f, 60f);
        var timer = InterfaceParts.Text(timerRect, "", 30f, Palette.MutedText);
        if (!withTimer) timerRect.GameObject.SetActive(false);

        var addRect = InterfaceParts.Rect(scene, "Add", pill);
        addRect.SetAnchors(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        addRect.Pivot = new Vector2(1f, 0.5f);
        addRect.SetSizeAndPosition(new Vector2(64f), new Vector2(-8f, 0f));
        var add = InterfaceParts.IconButton(addRect, InterfaceSprites.Plus, Palette.Gold, 0.55f);
        return (valueLabel, add, timer);
    }
}

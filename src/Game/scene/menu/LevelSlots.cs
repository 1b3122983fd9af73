/*
 * Declares two templates whose builder methods dress a bare root object with a size, a background
 * and child parts. MenuScreens.RegisterResources registers both under the templates folder, so
 * they are looked up by path there.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game;

/// <summary>The level-progress templates: "LevelSlot", a card with a level's number and name, and
/// "SubLevelSlot", one step marker of a level's road.</summary>
public static class LevelSlots
{
    public static readonly Template LevelSlot = Template.With<RectTransform>("LevelSlot", BuildLevelSlot);

    public static readonly Template SubLevelSlot = Template.With<RectTransform>("SubLevelSlot", BuildSubLevelSlot);

    private static void BuildLevelSlot(GameObject root)
    {
        var scene = root.Scene;
        // The cast relies on the template being declared with RectTransform above.
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(300f, 140f);
        InterfaceParts.Panel(rect, Palette.SlateLight);
        // Number and name split the card at 0.35 of its width: 105 of the 300 units for the number
        // and 195 for the name, before the insets.
        InterfaceParts.Text(InterfaceParts.Span(scene, "Number", rect, Vector2.Zero, new Vector2(0.35f, 1f), 12f), "1", InterfaceSizes.Header, Palette.Gold, bold: true);
        InterfaceParts.Text(InterfaceParts.Span(scene, "Name", rect, new Vector2(0.35f, 0f), Vector2.One, 12f), "", InterfaceSizes.Caption, Palette.Text, alignment: TextAlignment.MiddleLeft);
    }

    private static void BuildSubLevelSlot(GameObject root)
    {
        var scene = root.Scene;
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(56f);
        InterfaceParts.Image(rect, Palette.SlateLight, InterfaceSprites.Circle);
        // The inset of 10 on each side leaves the check mark 36 of the marker's 56 units.
        InterfaceParts.Icon(InterfaceParts.Fill(scene, "Done", rect, 10f, 10f, 10f, 10f), InterfaceSprites.Check);
    }
}

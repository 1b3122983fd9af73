using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class PurchaseHudView
{
    /// <summary>The purchase status: a dimmed background with a small panel, and the message over it. The
    /// root lets the pointer through; the background, once shown, stops it.</summary>
    public static PurchaseHudView Build(Scene scene, Transform parent)
    {
        var root = InterfaceParts.Fill(scene, "PurchaseHud", parent);
        var background = InterfaceParts.Fill(scene, "Background", root);
        InterfaceParts.Image(background, Palette.Backdrop);
        var card = InterfaceParts.Rect(scene, "Card", background);
        card.GameObject.AddComponent<FitBox>().Preferred = new Vector2(820f, 260f);
        InterfaceParts.Panel(card);

        var text = InterfaceParts.Rect(scene, "Info", root);
        text.GameObject.AddComponent<FitBox>().Preferred = new Vector2(760f, 200f);
        var info = InterfaceParts.Text(text, "", InterfaceSizes.Body, Palette.Text, bold: true);

        var view = root.GameObject.AddComponent<PurchaseHudView>();
        view._backgroundImage = background.GameObject;
        view._infoText = info;
        background.GameObject.SetActive(false);
        root.GameObject.SetActive(false);
        return view;
    }
}

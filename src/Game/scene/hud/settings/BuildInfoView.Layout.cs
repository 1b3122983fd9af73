/*
 * Puts an empty caption label on the given area and stores it in the view added to that same
 * object.
 */
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class BuildInfoView
{
    public static BuildInfoView Build(Scene scene, RectTransform area)
    {
        var label = InterfaceParts.Text(area, "", InterfaceSizes.Caption, Palette.MutedText);
        var view = area.GameObject.AddComponent<BuildInfoView>();
        view._buildInfoText = label;
        return view;
    }
}

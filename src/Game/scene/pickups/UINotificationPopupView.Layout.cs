using Engine.Scenes;
using Engine.UI;

namespace Game.Effect;

public sealed partial class UINotificationPopupView
{
    /// <summary>Adds the view to a notice's root with the group that fades and the label.</summary>
    public static UINotificationPopupView Build(GameObject root, CanvasGroup canvasGroup, Label infoText)
    {
        var view = root.AddComponent<UINotificationPopupView>();
        view._canvasGroup = canvasGroup;
        view._infoText = infoText;
        return view;
    }
}

using System.Numerics;
using Engine;

namespace Game.UI.Hud;

public sealed partial class LeaveGameplayHudView
{
    /// <summary>The leave confirmation as authored, inactive: a dim cover and a panel asking whether to
    /// leave, with the leave and continue buttons.</summary>
    public static LeaveGameplayHudView Build(Scene scene, Transform canvas)
    {
        var root = HudParts.ScreenRoot(scene, "LeaveGameplayHud", canvas);
        HudParts.Dim(scene, root);
        var panel = HudParts.Panel(scene, "Panel", root, new Vector2(900f, 600f));

        HudParts.Text(scene, "Title", panel, HudParts.Top, new Vector2(0f, -90f), new Vector2(820f, 100f), "LEAVE BATTLE?",
            InterfaceSizes.Header, Palette.Gold, bold: true);
        HudParts.Text(scene, "Body", panel, HudParts.Center, new Vector2(0f, 30f), new Vector2(780f, 160f),
            "Everything collected in this battle will be lost.", InterfaceSizes.Body, Palette.Text);

        var leave = HudParts.Button(scene, "LeaveButton", panel, HudParts.Bottom, new Vector2(-205f, 110f), new Vector2(370f, 130f), "LEAVE", primary: false);
        var resume = HudParts.Button(scene, "ContinueButton", panel, HudParts.Bottom, new Vector2(205f, 110f), new Vector2(370f, 130f), "CONTINUE", primary: true);

        InterfaceParts.Focus(root, resume, resume);

        var view = root.GameObject.AddComponent<LeaveGameplayHudView>();
        view._leaveButton = leave;
        view._continueButton = resume;
        view._keys = root.GameObject.AddComponent<ScreenKeys>();
        root.GameObject.SetActive(false);
        return view;
    }
}

/*
 * Builds the object tree of the leave confirmation in code and returns the view component that
 * sits on its root. Build creates a root filling the canvas, then the cover, then the panel with
 * its texts and two buttons. The buttons and a ScreenKeys component go into the view's private
 * fields last, once they exist. The tree is returned inactive, so it has to be activated before
 * anything shows.
 */
using System.Numerics;
using Engine.Scenes;

namespace Game.UI.Hud;

public sealed partial class LeaveGameplayHudView
{
    /// <summary>The leave confirmation as authored, inactive: a dim cover and a panel asking whether to
    /// leave, with the leave and continue buttons.</summary>
    public static LeaveGameplayHudView Build(Scene scene, Transform canvas)
    {
        var root = InterfaceParts.Fill(scene, "LeaveGameplayHud", canvas);
        InterfaceParts.Cover(scene, "Dim", root, Palette.Dim);
        var panel = InterfaceParts.Panel(scene, "Panel", root, Anchor.Center, Vector2.Zero, new Vector2(900f, 600f));

        InterfaceParts.Label(scene, "Title", panel, Anchor.Top, new Vector2(0f, -90f), new Vector2(820f, 100f), "LEAVE BATTLE?",
            InterfaceSizes.Header, Palette.Gold, bold: true);
        InterfaceParts.Label(scene, "Body", panel, Anchor.Center, new Vector2(0f, 30f), new Vector2(780f, 160f),
            "Everything collected in this battle will be lost.", InterfaceSizes.Body, Palette.Text);

        // The buttons are 370 wide with centres at -205 and 205, which leaves a gap of 40 between
        // them.
        var leave = InterfaceParts.Button(scene, "LeaveButton", panel, Anchor.Bottom, new Vector2(-205f, 110f), new Vector2(370f, 130f), Palette.DarkButton, "LEAVE", captionColor: Palette.Text);
        var resume = InterfaceParts.Button(scene, "ContinueButton", panel, Anchor.Bottom, new Vector2(205f, 110f), new Vector2(370f, 130f), Palette.Gold, "CONTINUE", captionColor: Palette.DeepSlate);

        // Continue is both the first focus and the back target, so going back means staying in the
        // battle.
        InterfaceParts.Focus(root, resume, resume);

        var view = root.GameObject.AddComponent<LeaveGameplayHudView>();
        view._leaveButton = leave;
        view._continueButton = resume;
        view._keys = root.GameObject.AddComponent<ScreenKeys>();
        root.GameObject.SetActive(false);
        return view;
    }
}

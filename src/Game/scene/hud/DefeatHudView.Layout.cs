using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Utilities;

namespace Game.UI.Hud;

public sealed partial class DefeatHudView
{
    private static readonly Color DefeatRed = ColorUtil.HEXToColor(GameConstants.RedColorHex);

    /// <summary>The defeat screen as authored, inactive: the shared result layout under a red title, with
    /// the new-record label, the time survived and the best time between the level and the kills.</summary>
    public static DefeatHudView Build(Scene scene, Transform canvas)
    {
        var panel = Build(scene, canvas, "DefeatHud", "DEFEAT", DefeatRed, 1000f, -495f, -545f, out DefeatHudView view);

        var record = InterfaceParts.Label(scene, "NewRecord", panel, Anchor.Top, new Vector2(0f, -250f), new Vector2(900f, 56f), "NEW RECORD!",
            InterfaceSizes.Body, Palette.Gold, bold: true);
        var elapsed = InterfaceParts.Label(scene, "Elapsed", panel, Anchor.Top, new Vector2(0f, -342f), new Vector2(900f, 116f), "",
            InterfaceSizes.Title, Palette.Text, bold: true);
        var best = InterfaceParts.Label(scene, "BestTime", panel, Anchor.Top, new Vector2(0f, -432f), new Vector2(900f, 56f), "",
            InterfaceSizes.Body, Palette.Text);

        view._newRecordTextText = record.GameObject;
        view._elapsedText = elapsed;
        view._durationMaxText = best;
        return view;
    }
}

/*
 * Assembles the stats bar from the top down: a root filling the parent, a strip at its top edge,
 * and two spans whose own Build methods fill them and return the views this one keeps.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class StatsHudView
{
    /// <summary>The slate bar along the top edge: the player's portrait on the left, then energy, pink gems and cash.</summary>
    public static StatsHudView Build(Scene scene, Transform parent)
    {
        var root = InterfaceParts.Fill(scene, "StatsHud", parent);
        var bar = InterfaceParts.TopStrip(scene, "Bar", root, MenuMetrics.StatsBarHeight, InterfaceSizes.SafeMargin, InterfaceSizes.SafeMargin);
        InterfaceParts.Panel(bar);

        // Both spans meet at 0.12 of the bar's width; change the two values together, or the
        // portrait and the resources overlap or part.
        var player = PlayerStatsHudView.Build(scene, InterfaceParts.Span(scene, "Player", bar, Vector2.Zero, new Vector2(0.12f, 1f)));
        var game = GameStatsHudView.Build(scene, InterfaceParts.Span(scene, "Resources", bar, new Vector2(0.12f, 0f), Vector2.One));

        var view = root.GameObject.AddComponent<StatsHudView>();
        view._playerStatsHudView = player;
        view._gameStatsHudView = game;
        root.GameObject.SetActive(false);
        return view;
    }
}

using Engine.Scenes;
using Engine.UI;
using Game.Unit;

namespace Game.Player;

public sealed partial class PlayerView
{
    /// <summary>Adds the player view to <paramref name="root"/>: the unit's parts, the seven mesh slots, and the health
    /// bar and its text (they live in the bars holder; none: no bar to fill).</summary>
    public static PlayerView Build(GameObject root, UnitParts parts, ClothSlots slots, Image? health = null, Label? healthText = null)
    {
        var view = Build<PlayerView>(root, parts);
        (view._full, view._head, view._helmet, view._vest, view._uniform, view._gloves, view._shoes) =
            (slots.Full, slots.Head, slots.Helmet, slots.Vest, slots.Uniform, slots.Gloves, slots.Shoes);
        view._health = health;
        view._healthText = healthText;
        return view;
    }
}

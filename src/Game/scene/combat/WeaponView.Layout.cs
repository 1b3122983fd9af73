using Engine.Scenes;
using Engine.UI;

namespace Game.Weapon;

public sealed partial class WeaponView
{
    /// <summary>Adds the view to the bars holder with the fill image of the reload bar (none: no bar to fill).</summary>
    public static WeaponView Build(GameObject bars, Image? fireRate)
    {
        var view = bars.AddComponent<WeaponView>();
        view._fireRate = fireRate;
        return view;
    }
}

using Core;
using Engine.UI;

namespace Game.Weapon;

/// <summary>The reload bar of the starting weapon: full when ready, emptying while it reloads.</summary>
public sealed partial class WeaponView : BehaviourWithModel<WeaponModel>
{
    private Image? _fireRate;

    protected override void OnModelChanged(WeaponModel model)
    {
        if (_fireRate != null) _fireRate.FillAmount = model.FireRateNominal > 0f ? model.FireRate / model.FireRateNominal : 0f;
    }
}

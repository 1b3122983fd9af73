using Core;
using Game.Config;

namespace Game.Player;

/// <summary>A unit's attributes. Setting one does not notify; callers call <see cref="Observable.SetChanged"/>.</summary>
public class UnitModel : Observable
{
    private float _healthNominal;
    private readonly Dictionary<UnitAttributeType, float> _attributes = [];

    /// <summary>Full health.</summary>
    public float HealthNominal => _healthNominal;

    /// <summary>The attribute's value, 0 when it was never set.</summary>
    public float GetAttribute(UnitAttributeType type) => _attributes.GetValueOrDefault(type);

    public void SetAttribute(UnitAttributeType type, float value) => _attributes[type] = value;

    public void UpdateNominalHealth(float value) => _healthNominal = value;
}

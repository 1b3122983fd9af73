namespace Game.Ability;

/// <summary>Widens the pickup distance; the attribute bonus is all it does.</summary>
public sealed class MagnetAbilityController(AbilityModel model) : AbilityController(model);

using System.Numerics;
using Game.Config;
using Game.Unit;

namespace Game.Effect;

/// <summary>What one hit took from a unit: the whole amount, where the hit landed and the colour of its number.</summary>
public readonly record struct DamageNotice(UnitController Target, int Amount, Vector3 Position, UINotificationColorType Color);

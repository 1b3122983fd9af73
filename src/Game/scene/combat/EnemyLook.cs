using Engine.Mathematics;
using Game.Config;

namespace Game;

/// <summary>How one enemy kind looks: its silhouette, its hue, its size and whether it wears a crown.</summary>
public sealed record EnemyLook(EnemySilhouette Silhouette, Color Hue, Color Accent, float Scale, float Radius, bool Crowned);

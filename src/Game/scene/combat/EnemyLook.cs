using Engine;

namespace Game;

/// <summary>How one enemy kind looks: its silhouette, its hue and its size.</summary>
public sealed record EnemyLook(EnemySilhouette Silhouette, Color Hue, Color Accent, float Scale, float Radius);

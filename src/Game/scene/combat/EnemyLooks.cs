using Engine;
using Game.Config;

namespace Game;

/// <summary>The look of every enemy kind and boss of the game data, by name; a kind not listed gets a hue of its own.</summary>
public static class EnemyLooks
{
    /// <summary>Bosses are built at twice the size of their kind's figure.</summary>
    public const float BossScale = 2f;

    private static readonly Dictionary<string, EnemyLook> Looks = new(StringComparer.Ordinal)
    {
        ["Crawler"] = new(EnemySilhouette.Beetle, new Color(0.86f, 0.36f, 0.62f), new Color(0.32f, 0.1f, 0.24f), 1f, 0.6f),
        ["Runner"] = new(EnemySilhouette.Runner, new Color(0.98f, 0.56f, 0.14f), new Color(0.45f, 0.2f, 0.05f), 1f, 0.45f),
        ["Stalker"] = new(EnemySilhouette.Stalker, new Color(0.58f, 0.32f, 0.8f), new Color(0.25f, 0.12f, 0.38f), 1f, 0.55f),
        ["Brute"] = new(EnemySilhouette.Brute, new Color(0.82f, 0.22f, 0.2f), new Color(0.35f, 0.08f, 0.08f), 1.25f, 0.8f),
        ["Frost Imp"] = new(EnemySilhouette.Imp, new Color(0.5f, 0.82f, 0.98f), new Color(0.9f, 0.97f, 1f), 1f, 0.5f),
        ["Wraith"] = new(EnemySilhouette.Wraith, new Color(0.18f, 0.6f, 0.58f), new Color(0.75f, 1f, 0.9f), 1.1f, 0.55f),
        ["Hive Queen"] = new(EnemySilhouette.Beetle, new Color(0.96f, 0.8f, 0.18f), new Color(0.4f, 0.25f, 0.05f), BossScale, 1.2f),
        ["Dune Colossus"] = new(EnemySilhouette.Brute, new Color(0.86f, 0.66f, 0.36f), new Color(0.45f, 0.3f, 0.12f), BossScale, 1.4f),
        ["Iron Warden"] = new(EnemySilhouette.Brute, new Color(0.56f, 0.61f, 0.7f), new Color(0.2f, 0.85f, 1f), BossScale, 1.4f),
        ["Frost Titan"] = new(EnemySilhouette.Imp, new Color(0.62f, 0.86f, 1f), new Color(1f, 1f, 1f), BossScale * 1.1f, 1.2f),
        ["Ash Behemoth"] = new(EnemySilhouette.Brute, new Color(0.35f, 0.3f, 0.3f), new Color(1f, 0.45f, 0.1f), BossScale, 1.4f),
        ["Void Tyrant"] = new(EnemySilhouette.Wraith, new Color(0.35f, 0.18f, 0.55f), new Color(1f, 0.3f, 0.9f), BossScale, 1.2f),
    };

    public static EnemyLook For(EnemyConfig config)
    {
        if (Looks.TryGetValue(config.Name, out var look)) return look;

        // A stable hue from the name, so a new kind looks the same in every run.
        uint hash = (uint)Animator.StringToHash(config.Name);
        var hue = Hsv((hash % 360) / 360f, 0.6f, 0.85f);
        return new EnemyLook(EnemySilhouette.Stalker, hue, hue * new Color(0.4f, 0.4f, 0.4f), config is BossConfig ? BossScale : 1f, config is BossConfig ? 1.2f : 0.55f);
    }

    private static Color Hsv(float h, float s, float v)
    {
        float c = v * s, x = c * (1f - MathF.Abs(h * 6f % 2f - 1f)), m = v - c;
        var (r, g, b) = (int)(h * 6f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m);
    }
}

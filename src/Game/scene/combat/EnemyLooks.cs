using Game.Config;
using Utilities;

namespace Game;

/// <summary>The look of an enemy kind or boss as its game data describes it, colours resolved.</summary>
public static class EnemyLooks
{
    public static EnemyLook For(EnemyConfig config)
    {
        var look = config.Look;
        return new EnemyLook(look.Silhouette, ColorUtil.HEXToColor(look.Hue), ColorUtil.HEXToColor(look.Accent), look.Scale, look.Radius, look.Crowned);
    }
}

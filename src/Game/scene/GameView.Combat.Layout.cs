namespace Game.UI;

public sealed partial class GameView
{
    /// <summary>Authors the battle's fighting parts of the scene root.</summary>
    public void AuthorCombat(CombatScene.Parts parts)
    {
        Joystick = parts.Joystick;
        PlayerView = parts.PlayerView;
        WeaponView = parts.WeaponView;
        BarsHolder = parts.BarsHolder;
    }
}

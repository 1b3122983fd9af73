namespace Game.UI.Hud;

/// <summary>What a slot of the skill choice offers.</summary>
public enum SkillType
{
    Weapon = 0,
    Ability = 1,
}

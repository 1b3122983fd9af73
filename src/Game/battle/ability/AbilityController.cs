namespace Game.Ability;

/// <summary>An ability in play, over its model.</summary>
public class AbilityController(AbilityModel model)
{
    public AbilityModel Model => model;
}

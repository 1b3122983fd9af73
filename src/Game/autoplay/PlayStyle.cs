namespace Game.Autoplay;

/// <summary>The knobs that make one skill level play differently from another.</summary>
public sealed record PlayStyle
{
    /// <summary>Seconds a screen shows before the player taps it.</summary>
    public float ReadingTime { get; init; } = 0.6f;

    /// <summary>Seconds between two looks at the battle; the joystick holds its direction in between.</summary>
    public float ReactionTime { get; init; }

    /// <summary>Radians the chosen direction strays at random, either way.</summary>
    public float Wobble { get; init; }

    /// <summary>How the player moves among enemies, pickups and shots.</summary>
    public SteeringStyle Steering { get; init; } = SteeringStyle.Steady;

    /// <summary>Whether offers are weighed at all; without it any offer is taken.</summary>
    public bool WeighsOffers { get; init; } = true;

    /// <summary>Whether the menu's cash goes where it adds most attack and health, or to the cheapest upgrade.</summary>
    public bool SpendsWisely { get; init; } = true;

    public static PlayStyle Of(PlayerSkill skill) => skill switch
    {
        PlayerSkill.Novice => new PlayStyle
        {
            ReadingTime = 1.2f,
            ReactionTime = 0.25f,
            Wobble = 0.6f,
            Steering = SteeringStyle.Novice,
            WeighsOffers = false,
            SpendsWisely = false,
        },
        PlayerSkill.Expert => new PlayStyle { ReadingTime = 0.4f, Steering = SteeringStyle.Expert },
        _ => new PlayStyle { ReactionTime = 0.05f, Wobble = 0.1f },
    };
}

namespace Game.Autoplay;

/// <summary>
/// What one battle was like, as the built-in player saw it: the balance lab reads these from the log.
/// Times are seconds of battle time, which stands still while the battle is paused.
/// </summary>
public sealed class BattleRecord
{
    /// <summary>The level played, 0-based.</summary>
    public int Level { get; set; }
    public string Skill { get; set; } = "";
    public bool Won { get; set; }

    /// <summary>From the start to the level end.</summary>
    public float Duration { get; set; }

    /// <summary>When each skill choice opened.</summary>
    public List<float> LevelUps { get; set; } = [];

    /// <summary>The label of every offer taken, in order.</summary>
    public List<string> Picks { get; set; } = [];

    /// <summary>Enemies alive and enemies on screen at each whole second, the first at 1 s.</summary>
    public List<int> Alive { get; set; } = [];
    public List<int> OnScreen { get; set; } = [];

    /// <summary>When the boss appeared (and its warning with it), when it first came within reach of
    /// the player's body; null when it never did.</summary>
    public float? BossSpawned { get; set; }
    public float? BossArrived { get; set; }

    public int Kills { get; set; }
    public int Cash { get; set; }
    public int PinkGems { get; set; }
    public float Health { get; set; }
    public float HealthNominal { get; set; }

    /// <summary>Seconds the game had run when the result was confirmed, menus and waits included.</summary>
    public float PlayTime { get; set; }

    /// <summary>The weapons carried at the end, with their projectiles per volley.</summary>
    public List<string> Weapons { get; set; } = [];
}

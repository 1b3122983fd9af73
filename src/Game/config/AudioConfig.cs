namespace Game.Config;

/// <summary>
/// The game's sound: the sound each moment of <see cref="GameSound"/> makes (the field of the same
/// name), the menu and battle music with the boss's layer, and how the music and the pickups are mixed.
/// </summary>
public sealed class AudioConfig : ConfigAsset
{
    public SoundConfig Hit = new();
    public SoundConfig EnemyDeath = new();
    public SoundConfig BossDeath = new();
    public SoundConfig PlayerHurt = new();
    public SoundConfig CashPickup = new();
    public SoundConfig GreenGemPickup = new();
    public SoundConfig PinkGemPickup = new();
    public SoundConfig LevelUp = new();
    public SoundConfig SkillPicked = new();
    public SoundConfig BossWarning = new();
    public SoundConfig Victory = new();
    public SoundConfig Defeat = new();
    public SoundConfig Press = new();
    public SoundConfig Toggle = new();
    public SoundConfig EnergySpent = new();
    public SoundConfig Upgrade = new();
    public SoundConfig Purchase = new();
    public SoundConfig AdBreakOpen = new();
    public SoundConfig AdBreakClose = new();

    public MusicConfig MenuMusic = new();
    public MusicConfig BattleMusic = new();

    /// <summary>The more intense part that joins the battle music, in step with it, once the boss is
    /// due; as long as the battle music.</summary>
    public MusicConfig BossLayer = new();

    /// <summary>Seconds one music loop takes to cross-fade into the next.</summary>
    public float MusicFade = 1f;

    /// <summary>Seconds the boss layer takes to come in.</summary>
    public float BossLayerFade = 2f;

    /// <summary>Seconds the battle music takes to fade out at the level end, under the victory or defeat jingle.</summary>
    public float LevelEndFade = 1f;

    /// <summary>The music's level under the pause screen, as a share of its volume.</summary>
    public float PauseDuck = 0.35f;

    /// <summary>The music's level while an advertisement is on screen.</summary>
    public float AdBreakDuck = 0.1f;

    /// <summary>Seconds the music takes to duck or come back.</summary>
    public float DuckFade = 0.25f;

    /// <summary>Pickups heard less than this many seconds apart chain, each pitched above the one before.</summary>
    public float PickupChainWindow = 0.4f;

    /// <summary>Semitones each pickup of a chain rises.</summary>
    public float PickupChainStep = 1f;

    /// <summary>Steps a chain rises before it holds its pitch.</summary>
    public int PickupChainSteps = 12;

    /// <summary>The volumes of a first start, from 0 to 1; the player's settings replace them.</summary>
    public float MasterVolume = 1f;
    public float MusicVolume = 0.7f;
    public float EffectsVolume = 1f;

    /// <summary>Semitones a toggle switched off sounds from one switched on.</summary>
    public float ToggleOffPitch = -5f;

    /// <summary>The sound of <paramref name="sound"/>; a blank one (no name) when the data leaves it out.</summary>
    public SoundConfig Sound(GameSound sound) => sound switch
    {
        GameSound.Hit => Hit,
        GameSound.EnemyDeath => EnemyDeath,
        GameSound.BossDeath => BossDeath,
        GameSound.PlayerHurt => PlayerHurt,
        GameSound.CashPickup => CashPickup,
        GameSound.GreenGemPickup => GreenGemPickup,
        GameSound.PinkGemPickup => PinkGemPickup,
        GameSound.LevelUp => LevelUp,
        GameSound.SkillPicked => SkillPicked,
        GameSound.BossWarning => BossWarning,
        GameSound.Victory => Victory,
        GameSound.Defeat => Defeat,
        GameSound.Press => Press,
        GameSound.Toggle => Toggle,
        GameSound.EnergySpent => EnergySpent,
        GameSound.Upgrade => Upgrade,
        GameSound.Purchase => Purchase,
        GameSound.AdBreakOpen => AdBreakOpen,
        GameSound.AdBreakClose => AdBreakClose,
        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, null),
    };
}

/*
 * Plays battles in a CombatWorld with a test weapon and the shipped audio settings, and records
 * each sound that actually starts. One test fires the events of a battle in order and compares the
 * names heard; the other floods the mixer with hits and checks its limits after each frame. The
 * recorder listens to the scene's audio, behind any limiting, so requests that were dropped do not
 * appear.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Randomness;
using Game.Audio;
using Game.Bullet;
using Game.Config;
using Game.Tests.Battle.Combat;
using Game.Tests.Support;
using Game.Weapon;

namespace Game.Tests.Audio;

/// <summary>A battle's sounds with the shipped sound data: the turning points and the music, and a melee that
/// asks for a thousand hit sounds without starting a thousand voices.</summary>
public sealed class BattleSoundTests : IDisposable
{
    private static readonly AudioConfig ShippedAudio = GameConfig.Load().Audio;

    private readonly StaticGameState _state = new();
    private readonly List<SoundStart> _starts = [];
    private readonly CombatWorld _world;

    public BattleSoundTests()
    {
        var config = TestConfigs.Config(weapons: [CombatWorld.QuietWeapon()]);
        config.Audio = ShippedAudio;
        _world = new CombatWorld(config, CombatWorld.Level(duration: 4f, bossSpawnDelay: 50));
        _world.Sounds.Initialize(config);
        _world.Scene.Audio.AddListener(new Recorder(_starts));
    }

    public void Dispose()
    {
        // Released in the reverse order of creation, so the static state outlives the world that
        // was built on it.
        _world.Dispose();
        _state.Dispose();
    }

    private IEnumerable<string> Names => _starts.Select(s => s.Clip.Name);

    [Fact]
    public void The_battle_plays_its_loop_then_the_milestone_the_choice_the_boss_warning_with_the_layer_and_the_result()
    {
        var battle = new BattleSounds();
        _world.Injector.Inject(battle);
        // Needs the injected services, so it follows Inject. It starts the loop and the boss layer
        // together, the layer at level 0 and therefore silent.
        battle.Initialize();
        var music = _world.Scene.Audio.Music;
        Assert.Equal(("Battle Theme", "Boss Layer", 0f), (music.Loop?.Name, music.Layer?.Name, music.LayerLevel));

        // Enough gems for a level-up, which the fanfare marks.
        _world.LevelManager.AddResource(ResourceItemType.GemsGreen, 1000);
        _world.Frame();
        _world.GameManager.FireWeaponSelected(new WeaponModel(_world.Config._weaponConfigs[0], 0, 0));
        // Long enough for the boss warning to sound and the layer to rise to full level.
        _world.Seconds(2.5f);
        Assert.Equal(1f, music.LayerLevel);
        _world.LevelManager.FireLevelEnd(true);
        _world.Frame();
        battle.Dispose();
        // Fired after Dispose: had the handler stayed subscribed, a further sound would follow the
        // jingle in the list.
        _world.LevelManager.FireLevelEnd(false);
        _world.Frame();

        Assert.Equal(["Battle Theme", "Boss Layer", "Level Up Fanfare", "Skill Chosen", "Boss Siren", "Victory Jingle"], Names);
        Assert.Equal(AudioBus.Music, _starts[^1].Bus);
        Assert.Null(music.Loop);
    }

    [Fact]
    public void A_melee_of_hundreds_of_hits_a_frame_keeps_within_the_voice_limits_and_starts_a_sound_at_most_once_a_frame()
    {
        var weapons = _world.AddWeapons();
        var random = new RandomSource(5);
        var kind = CombatViews.EnemyKind(health: 40);
        for (int i = 0; i < 400; i++)
        {
            float angle = random.Range(0f, MathF.Tau), distance = random.Range(1f, 5f);
            _world.Enemy(new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance), kind);
        }
        // The radii run from 1 to 5, covering the ring where the enemies stand. At 1 damage
        // against 40 health an enemy outlasts many hits, which keeps the hits coming.
        for (int i = 0; i < 60; i++)
            _world.Shoot(weapons, BulletControllerType.RotateAround, _world.Player, Vector3.Zero, Vector3.Zero, damage: 1f, lifeTime: 100f, orbitRadius: 1f + i % 5, number: i % 5, numbers: 5);
        int hits = 0;
        _world.GameManager.ON_DAMAGE_NOTICE += _ => hits++;
        var mixer = _world.Scene.Audio;

        for (int frame = 0; frame < 180; frame++)
        {
            _world.Frame();
            // Checked in each frame, as a brief excess would be gone by the end.
            Assert.InRange(mixer.PlayingCount, 0, mixer.MaxVoices);
            foreach (var clip in _starts.Select(s => s.Clip).Distinct())
                Assert.InRange(mixer.CountPlaying(clip), 0, clip.MaxVoices);
        }

        int hitStarts = Names.Count(n => n == "Hit Thud"), deathStarts = Names.Count(n => n == "Enemy Pop");
        Assert.True(hits > 3000, $"{hits} hits: not a melee");
        // The 180 frames last 3 seconds, and the extra one is the start at time zero: an interval
        // of 0.125 seconds would allow 24 + 1 = 25. The lower bound catches hits that are wrongly
        // silenced.
        Assert.InRange(hitStarts, 20, (int)(180 / 60f / ShippedAudio.Hit.Recipe.MinInterval) + 1);
        Assert.True(deathStarts > 0, "enemies died");
        Assert.Empty(_starts.GroupBy(s => (s.Frame, s.Clip)).Where(g => g.Count() > 1).Select(g => $"{g.Key.Clip.Name} twice in frame {g.Key.Frame}"));
    }

    private sealed class Recorder(List<SoundStart> starts) : ISoundStartListener
    {
        public void OnSoundStarted(in SoundStart start) => starts.Add(start);
    }
}

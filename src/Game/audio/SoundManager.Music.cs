using Engine.Audio;
using Game.Config;

namespace Game.Audio;

public sealed partial class SoundManager
{
    private MusicDuck _ducks;

    /// <summary>What the music is ducked under now.</summary>
    public MusicDuck Ducks => _ducks;

    /// <summary>The menu loop, cross-faded in from whatever played (going on if it already plays).</summary>
    public void PlayMenuMusic() => PlayMusic(_config.MenuMusic, null);

    /// <summary>The battle loop cross-faded in, with the boss layer in step with it and silent until <see cref="BossPhase"/>.</summary>
    public void PlayBattleMusic()
    {
        _mixer.Music.SetLayerLevel(0f, 0f);
        PlayMusic(_config.BattleMusic, _config.BossLayer);
    }

    /// <summary>The boss is due: the battle music's more intense layer comes in.</summary>
    public void BossPhase() => _mixer.Music.SetLayerLevel(1f, _config.BossLayerFade);

    /// <summary>The battle is over: its music fades out under the victory or defeat jingle.</summary>
    public void EndBattleMusic() => _mixer.Music.Stop(_config.LevelEndFade);

    /// <summary>Ducks the music under <paramref name="reason"/>, or ends that duck.</summary>
    public void Duck(MusicDuck reason, bool on)
    {
        _ducks = on ? _ducks | reason : _ducks & ~reason;
        float level = 1f;
        if (_ducks.HasFlag(MusicDuck.Pause)) level = Math.Min(level, _config.PauseDuck);
        if (_ducks.HasFlag(MusicDuck.AdBreak)) level = Math.Min(level, _config.AdBreakDuck);
        _mixer.Duck(AudioBus.Music, level, _config.DuckFade);
    }

    private void PlayMusic(MusicConfig music, MusicConfig? layer)
    {
        if (Loop(music) is not { } loop) return;
        var layerLoop = layer == null ? null : Loop(layer);
        _mixer.Music.Play(loop, layerLoop, _config.MusicFade);
    }
}

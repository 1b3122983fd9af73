using Engine.Loop;
using Engine.Randomness;
using Engine.Scenes;

namespace Engine.Tweening;

/// <summary>
/// The tweens of one scene, reached as <see cref="Scene.Tweens"/>. It runs as the scene's
/// <see cref="FramePhase.Tweens"/> system: each frame every live tween moves on by the frame's scaled
/// time (or unscaled, for tweens set so), in the order made. A running frame allocates nothing.
/// Kills and completes by id or target apply to top-level tweens (a sequence, not the tweens inside it)
/// and only to tweens made before the call, so a callback may start a fresh tween with the same id.
/// </summary>
public sealed partial class TweenManager : IFrameSystem
{
    private static readonly Predicate<Tween> IsFinished = static tween => !tween.IsActive || tween.Parent != null;

    private readonly Scene _scene;
    private readonly List<Tween> _tweens = [];

    internal TweenManager(Scene scene)
    {
        _scene = scene;
        scene.AddSystem(this);
    }

    /// <summary>Tweens run after routines and before effects.</summary>
    public FramePhase Phase => FramePhase.Tweens;

    /// <summary>Live top-level tweens (sequences count once).</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var tween in _tweens)
                if (tween.IsActive && tween.Parent == null) count++;
            return count;
        }
    }

    internal int Frame => _scene.Time.FrameCount;

    internal RandomSource Random => _scene.Random;

    void IFrameSystem.Run(Scene scene)
    {
        var time = _scene.Time;
        int frame = time.FrameCount;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.Parent != null || tween.CreatedFrame == frame) continue;
            if (tween.IsTargetLost())
            {
                tween.KillNow(notify: false);
                continue;
            }
            if (tween.IsPaused) continue;
            try
            {
                tween.Advance(tween.IsUnscaled ? time.UnscaledDeltaTime : time.DeltaTime);
            }
            catch (Exception e)
            {
                // A faulty setter or callback would fail again every frame: log it once and drop the tween.
                _scene.Log.Exception(e, $"Tween {tween.Id ?? tween.Target ?? tween.GetType().Name}");
                tween.KillNow(notify: false);
            }
        }
        _tweens.RemoveAll(IsFinished);
    }

    /// <summary>Kills the tweens whose <see cref="Tween.Id"/> equals <paramref name="id"/>; with
    /// <paramref name="complete"/> each first jumps to its end (see <see cref="Tween.Kill"/>). Returns how many.</summary>
    public int KillById(object id, bool complete = false) => KillWhere(id, byTarget: false, complete);

    /// <summary>Jumps the tweens with this id to their end (OnComplete runs) and kills them. Returns how many.</summary>
    public int CompleteById(object id) => KillWhere(id, byTarget: false, complete: true);

    /// <summary>Kills the tweens whose <see cref="Tween.Target"/> is <paramref name="target"/>; see <see cref="KillById"/>.</summary>
    public int KillByTarget(object target, bool complete = false) => KillWhere(target, byTarget: true, complete);

    /// <summary>Jumps the tweens on this target to their end (OnComplete runs) and kills them. Returns how many.</summary>
    public int CompleteByTarget(object target) => KillWhere(target, byTarget: true, complete: true);

    /// <summary>Kills every tween of the scene (completing each first if asked). Returns how many.</summary>
    public int KillAll(bool complete = false) => KillWhere(null, byTarget: false, complete);

    private int KillWhere(object? key, bool byTarget, bool complete)
    {
        int killed = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.Parent != null) continue;
            if (key != null && !(byTarget ? ReferenceEquals(tween.Target, key) : Equals(tween.Id, key))) continue;
            killed++;
            if (complete) tween.Complete();
            else tween.KillNow(notify: true);
        }
        return killed;
    }

    internal T Add<T>(T tween) where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }
}

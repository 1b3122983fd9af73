using Engine.Particles;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// A unit's animation controller: named states with lengths, one layer, and procedural motion applied to
/// <see cref="Model"/>. States are added in code; the first one added is where an animator with nothing
/// playing starts. The scene advances enabled animators every frame after tweens (scaled time × <see cref="Speed"/>).
/// </summary>
public sealed partial class Animator : Behaviour
{
    private readonly Dictionary<int, AnimatorState> _states = [];
    private AnimatorState? _default;
    private AnimatorState? _current;
    private float _time;
    private float _speed = 1f;
    private EffectsSystem? _system;

    /// <summary>Whether the model is posed while none of it is on screen; <see cref="AnimatorCullingMode.AlwaysAnimate"/> by default.</summary>
    public AnimatorCullingMode CullingMode { get; set; }

    /// <summary>Playback rate; 1 is authored speed, 0 freezes the pose. Negative values are taken as 0.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = MathF.Max(0f, value);
    }

    /// <summary>Every state added, in no particular order.</summary>
    public IReadOnlyCollection<AnimatorState> States => _states.Values;

    /// <summary>The playing state; null before anything played and with no states.</summary>
    public AnimatorState? CurrentState => _current;

    /// <summary>Name of the playing state; null before anything played and with no states.</summary>
    public string? CurrentStateName => _current?.Name;

    /// <summary>Seconds one pass of the playing state takes at the current speed (its authored length when
    /// the speed is 0); 0 with nothing playing.</summary>
    public float CurrentStateLength => _current == null ? 0f : _speed > 0f ? _current.Length / _speed : _current.Length;

    /// <summary>Seconds played in the current state, in authored time.</summary>
    public float CurrentTime => _time;

    /// <summary>Passes played in the current state: 0.5 is halfway through the first, 2.25 a quarter into
    /// the third (it keeps growing, also for states that do not loop).</summary>
    public float NormalizedTime => _current == null ? 0f : _time / _current.Length;

    /// <summary>A stable hash of a state name, the same in every run (unlike string.GetHashCode).</summary>
    public static int StringToHash(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return (int)hash;
    }

    /// <summary>Adds a state playing <paramref name="motion"/> (none: the state only keeps time and the model
    /// rests). Throws on an empty or taken name and on a length that is not positive.</summary>
    public AnimatorState AddState(string name, float length, bool loop, IAnimatorMotion? motion = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), length, "A state needs a positive length.");
        var state = new AnimatorState(name, length, loop, motion);
        if (!_states.TryAdd(state.NameHash, state))
            throw new ArgumentException($"Animator already has a state \"{_states[state.NameHash].Name}\" with the hash of \"{name}\".", nameof(name));
        _default ??= state;
        return state;
    }

    /// <summary>
    /// Plays a state from <paramref name="normalizedTime"/> (0 start, 0.5 halfway). Without a time
    /// (negative infinity) the state keeps playing if it already is, and starts from its beginning otherwise.
    /// Layer -1 or 0 (there is one layer). An unknown state is logged and changes nothing.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(StringToHash(stateName), layer, normalizedTime, stateName);

    /// <summary>As <see cref="Play(string, int, float)"/>, by <see cref="StringToHash"/> of the name.</summary>
    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(stateNameHash, layer, normalizedTime, null);

    /// <summary>As <see cref="Play(string, int, float)"/> with the start given in seconds into the state.</summary>
    public void PlayInFixedTime(string stateName, int layer = -1, float fixedTime = float.NegativeInfinity) =>
        PlayInFixedTime(StringToHash(stateName), layer, fixedTime, stateName);

    /// <summary>As <see cref="PlayInFixedTime(string, int, float)"/>, by <see cref="StringToHash"/> of the name.</summary>
    public void PlayInFixedTime(int stateNameHash, int layer = -1, float fixedTime = float.NegativeInfinity) =>
        PlayInFixedTime(stateNameHash, layer, fixedTime, null);

    /// <summary>Advances the playing state by <paramref name="deltaTime"/> seconds (times <see cref="Speed"/>)
    /// and applies its pose (with <see cref="AnimatorCullingMode.CullUpdateTransforms"/> only while the model is on
    /// screen). The scene calls it every frame; a zero step applies a pose just played.</summary>
    public void Evaluate(float deltaTime)
    {
        if (_current == null)
        {
            if (_default == null) return;
            _current = _default;
            _time = 0f;
        }
        _time += MathF.Max(0f, deltaTime) * _speed;
        if (CullingMode == AnimatorCullingMode.CullUpdateTransforms && !IsModelVisible()) return;
        ApplyPose(_current.Motion, _current.Phase(_time));
    }

    private void Play(int hash, int layer, float normalizedTime, string? name) =>
        Start(Find(hash, layer, name), normalizedTime, normalized: true);

    private void PlayInFixedTime(int hash, int layer, float fixedTime, string? name) =>
        Start(Find(hash, layer, name), fixedTime, normalized: false);

    private void Start(AnimatorState? state, float from, bool normalized)
    {
        if (state == null) return;
        if (float.IsNegativeInfinity(from))
        {
            if (state == _current) return;
            _time = 0f;
        }
        else
        {
            float seconds = normalized ? from * state.Length : from;
            _time = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        }
        _current = state;
    }

    private AnimatorState? Find(int hash, int layer, string? name)
    {
        if (layer is not (-1 or 0)) throw new ArgumentOutOfRangeException(nameof(layer), layer, "An animator has one layer (0).");
        if (_states.TryGetValue(hash, out var state)) return state;
        if (IsAlive) Scene.Log.Warning($"{this}: no animator state \"{name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}\"");
        return null;
    }

    private protected override void OnEnableCore()
    {
        _system ??= EffectsSystem.Of(Scene);
        _system.Animators.Add(this);
    }

    private protected override void OnDisableCore() => _system?.Animators.Remove(this);
}

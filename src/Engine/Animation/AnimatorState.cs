namespace Engine.Animation;

/// <summary>A named state of an <see cref="Animator"/>: how long one pass takes, whether it loops, and the motion it plays.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, float length, bool loop, IAnimatorMotion? motion)
    {
        Name = name;
        NameHash = Animator.StringToHash(name);
        Length = length;
        Loop = loop;
        Motion = motion;
    }

    /// <summary>The name the state was added under.</summary>
    public string Name { get; }

    /// <summary><see cref="Animator.StringToHash"/> of the name.</summary>
    public int NameHash { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Length { get; }

    /// <summary>A looping state starts over after each pass; any other holds its last pose.</summary>
    public bool Loop { get; }

    /// <summary>The procedural motion the state plays; null leaves the model at rest.</summary>
    public IAnimatorMotion? Motion { get; }

    /// <summary>Where in the pass <paramref name="seconds"/> of playing lands, in [0, 1].</summary>
    internal float Phase(float seconds)
    {
        float t = seconds / Length;
        return Loop ? t - MathF.Floor(t) : Math.Clamp(t, 0f, 1f);
    }

    /// <summary>The state's name.</summary>
    public override string ToString() => Name;
}

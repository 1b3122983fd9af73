namespace Engine.Tests.Tweening;

/// <summary>A plain value with a log of the callbacks tweens run, for tween tests.</summary>
internal sealed class Probe
{
    public float Value;
    public readonly List<string> Events = [];

    public Action Note(string name) => () => Events.Add(name);
}

namespace Game.Core;

/// <summary>A state of a <see cref="StateManager{T}"/>: entered by <see cref="Initialize"/>, left by <see cref="Dispose"/>, possibly entered again later.</summary>
public abstract class State : IDisposable
{
    public abstract void Initialize();

    public abstract void Dispose();
}

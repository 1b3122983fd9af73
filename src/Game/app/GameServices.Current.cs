using System.Threading;
using Engine.Loop;
using Engine.Scenes;

namespace Game;

public sealed partial class GameServices : IFrameScope
{
    // Per flow of execution, not per process: each test and each entered game sees its own.
    private static readonly AsyncLocal<GameServices?> Ambient = new();

    // What was current before each Enter that is not yet matched by an Exit.
    private readonly Stack<GameServices?> _outer = new(4);

    /// <summary>The services of the game running in this flow: those of the scene whose frame or build runs, or
    /// those entered with <see cref="Enter"/>. A flow with no game gets default services of its own.</summary>
    public static GameServices Current
    {
        get
        {
            var current = Ambient.Value;
            if (current != null) return current;
            current = new GameServices();
            Ambient.Value = current;
            return current;
        }
    }

    /// <summary>The services of the game in <paramref name="scene"/>, made over the scene's engine services on
    /// first ask and entered by its frames and builds from then on.</summary>
    /// <exception cref="InvalidOperationException">The scene runs inside a scope of another kind.</exception>
    public static GameServices Of(Scene scene)
    {
        switch (scene.FrameScope)
        {
            case GameServices services:
                return services;
            case null:
                var made = new GameServices(scene.Services);
                scene.FrameScope = made;
                return made;
            default:
                throw new InvalidOperationException("The scene runs inside a scope that is not a game's");
        }
    }

    /// <summary>Makes these the current services of this flow until the returned entry is disposed; entries
    /// nest. A test that reaches into a game between frames enters the game this way.</summary>
    public Entry Enter()
    {
        Push();
        return new Entry(this);
    }

    void IFrameScope.Enter() => Push();

    void IFrameScope.Exit() => Pop();

    // Writing the ambient value allocates; a game that is already current is left as it is.
    private void Push()
    {
        var current = Ambient.Value;
        _outer.Push(current);
        if (current != this) Ambient.Value = this;
    }

    private void Pop()
    {
        var outer = _outer.Pop();
        if (Ambient.Value != outer) Ambient.Value = outer;
    }

    /// <summary>An <see cref="Enter"/> until disposed.</summary>
    public readonly struct Entry(GameServices services) : IDisposable
    {
        public void Dispose() => services?.Pop();
    }
}

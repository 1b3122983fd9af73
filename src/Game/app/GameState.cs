using Game.Core;

namespace Game.States;

/// <summary>The common base of the application states.</summary>
public abstract class GameState : State;

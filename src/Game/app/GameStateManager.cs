using Game.Core;

namespace Game.States;

/// <summary>The application state machine.</summary>
public sealed class GameStateManager : StateManager<GameState>;

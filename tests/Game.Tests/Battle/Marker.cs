using Engine.Scenes;

namespace Game.Tests.Battle;

/// <summary>Scene components that only mark what an instance carries.</summary>
internal sealed class Marker : Behaviour;

internal sealed class OtherMarker : Behaviour;

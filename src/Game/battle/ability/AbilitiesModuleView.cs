using Engine.Scenes;

namespace Game.Ability;

/// <summary>The abilities module's place on the scene root; abilities show nothing of their own.</summary>
public sealed class AbilitiesModuleView : Behaviour;

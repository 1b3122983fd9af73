using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Unit;

/// <summary>What every unit view is made of: the node that turns to face its walk, where its projectiles
/// appear, its hit centre, its animator and capsule (either may be missing), the renderers that blink when
/// it is hit, and its hit radius.</summary>
public sealed record UnitParts(Transform RotateNode, Transform BulletNode, Transform AimNode, Animator? Animator,
    CapsuleCollider? Capsule, Renderer[] Renderers, float Radius);

using Engine.Particles;
using Engine.Scenes;

namespace Game.Bullet;

public sealed partial class BulletView
{
    /// <summary>Adds the view to a projectile's root: the child that spins, the trail (optional) and the hit radius.</summary>
    public static BulletView Build(GameObject root, Transform localTransform, TrailRenderer? trail, float radius)
    {
        var view = root.AddComponent<BulletView>();
        view._localTransform = localTransform;
        view._trail = trail;
        view._radius = radius;
        return view;
    }
}

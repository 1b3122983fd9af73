using Engine.Scenes;

namespace Game.Unit;

public abstract partial class UnitView
{
    /// <summary>Adds a <typeparamref name="TView"/> to <paramref name="root"/> with the parts every unit is made of;
    /// each kind's own layout adds its parts after.</summary>
    private protected static TView Build<TView>(GameObject root, UnitParts parts) where TView : UnitView, new()
    {
        var view = root.AddComponent<TView>();
        view._rotateNode = parts.RotateNode;
        view._bulletNode = parts.BulletNode;
        view._aimNode = parts.AimNode;
        view._animator = parts.Animator;
        view._capsule = parts.Capsule;
        view._renderers = parts.Renderers;
        view._radius = parts.Radius;
        return view;
    }
}

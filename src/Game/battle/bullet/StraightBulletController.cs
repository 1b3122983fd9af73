namespace Game.Bullet;

/// <summary>Flies along its facing until its lifetime runs out or it hits something.</summary>
public sealed class StraightBulletController : BulletController
{
    public override void Init() { }

    public override void Proceed()
    {
        CalculateLifeTime();
        _view.Position += _view.Transform.Forward * _model.MoveSpeed * DeltaTime;
    }

    public override void FireCollideEnemy() => RaiseCollideEnemy();
}

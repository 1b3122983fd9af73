using System.Numerics;
using Engine.Tweening;

namespace Game.Player.States;

/// <summary>A quick full turn after a clothing change, alternating direction, then back to idling.</summary>
public sealed class PlayerChangeClothState : PlayerState
{
    private const float _duration = 0.25f;

    public override void Initialize()
    {
        // The property flips the stored sign and returns the new one; this spin uses the old one.
        float s = -_player.SpinDirection;
        var node = _player.View.RotateNode;
        var sequence = node.Scene.Tweens.Sequence().SetId(this);
        sequence.Append(node.TweenRotateAroundWorld(new Vector3(0f, s * -360f, 0f), _duration).SetEase(Ease.OutCubic));
        sequence.OnComplete(_player.IdleMenu);
    }

    public override void Dispose() => _player.View.Scene.Tweens.KillById(this);
}

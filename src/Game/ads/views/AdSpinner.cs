using System.Numerics;
using Engine.Scenes;

namespace Game.Ads;

/// <summary>Turns its object about the screen axis, so a dot placed off-centre below it circles: a busy indicator.</summary>
internal sealed class AdSpinner : Behaviour
{
    private const float DegreesPerSecond = 300f;
    private float _angle;

    protected override void Update()
    {
        _angle = (_angle - DegreesPerSecond * Scene.Time.UnscaledDeltaTime) % 360f;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _angle * MathF.PI / 180f);
    }
}

using System.Numerics;
using Engine.Scenes;

namespace Engine.Bench;

/// <summary>Moves every link of one chain of nested transforms each frame, then reads every link's world
/// matrix as a renderer would, so each frame pays for the dirty marking and the world refresh.</summary>
internal sealed class ChainMover : Behaviour
{
    public Transform[] Links = [];
    public float Checksum;

    protected override void Update()
    {
        float t = Scene.Time.Time;
        for (int i = 0; i < Links.Length; i++)
        {
            Links[i].LocalPosition = new Vector3(MathF.Sin(t + i), 0.1f * i, MathF.Cos(t + i));
            Links[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, t * 0.5f + i);
        }
        for (int i = 0; i < Links.Length; i++) Checksum += Links[i].LocalToWorldMatrix.M41;
    }
}

using System.Numerics;
using Engine.Scenes;

namespace Engine.Tests.Hosting;

/// <summary>A fingerprint of a scene's state: every object's name and exact world position in hierarchy
/// order, the frame count, and where the random sequence stands.</summary>
public static class SceneHash
{
    public static ulong Of(Scene scene)
    {
        ulong hash = 14695981039346656037UL;
        foreach (var root in scene.Roots) Add(ref hash, root);
        Mix(ref hash, scene.Time.FrameCount);
        Mix(ref hash, (int)scene.Random.NextUInt());
        return hash;
    }

    private static void Add(ref ulong hash, Transform transform)
    {
        foreach (char c in transform.Name) Mix(ref hash, c);
        Vector3 p = transform.Position;
        Mix(ref hash, BitConverter.SingleToInt32Bits(p.X));
        Mix(ref hash, BitConverter.SingleToInt32Bits(p.Y));
        Mix(ref hash, BitConverter.SingleToInt32Bits(p.Z));
        foreach (var child in transform.Children) Add(ref hash, child);
    }

    private static void Mix(ref ulong hash, int value)
    {
        hash ^= (uint)value;
        hash *= 1099511628211UL;
    }
}

using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Scenes;

namespace Render.Bench;

/// <summary>
/// A crowd standing on the battle ground as the game builds its units: a body and its head and legs
/// under a turning node, seen from the battle camera's height; and the same placements as plain
/// instance matrices for the bare loop.
/// </summary>
internal static class Crowd
{
    public const float CameraHeight = 40f;
    public static readonly string[] Parts = ["Body", "Head", "LegLeft", "LegRight"];
    private static readonly Vector3[] PartOffsets = [new(0f, 0.7f, 0f), new(0f, 1.5f, 0f), new(-0.2f, 0.2f, 0f), new(0.2f, 0.2f, 0f)];
    private static readonly Vector3[] PartScales = [new(0.8f, 0.9f, 0.5f), new(0.5f), new(0.25f, 0.4f, 0.25f), new(0.25f, 0.4f, 0.25f)];

    public static void Build(Scene scene, int count, int seed)
    {
        var random = new RandomSource(seed);
        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, CameraHeight, -CameraHeight * 0.6f);
        camera.Transform.LocalRotation = Rotation.Euler(60f, 0f, 0f);
        var light = scene.CreateObject("Light").AddComponent<Light>();
        light.Transform.LocalRotation = Rotation.Euler(50f, 30f, 0f);
        var host = scene.CreateObject("Crowd").Transform;
        foreach (var (position, rotation) in Placements(count, random))
        {
            var root = scene.CreateObject("Enemy", host);
            root.Transform.LocalPosition = position;
            var rotate = scene.CreateObject("Rotate", root.Transform);
            rotate.Transform.LocalRotation = rotation;
            for (int p = 0; p < Parts.Length; p++)
            {
                var part = scene.CreateObject(Parts[p], rotate.Transform);
                part.Transform.LocalPosition = PartOffsets[p];
                part.Transform.LocalScale = PartScales[p];
                var renderer = part.AddComponent<MeshRenderer>();
                renderer.Mesh = Meshes.Cube;
                renderer.Material.Color = new Color(0.8f, 0.3f, 0.3f);
            }
        }
    }

    /// <summary>The world matrices of every part, in row-vector form, as the scene computes them.</summary>
    public static Matrix4x4[] Matrices(int count, int seed)
    {
        var random = new RandomSource(seed);
        var matrices = new List<Matrix4x4>();
        foreach (var (position, rotation) in Placements(count, random))
        {
            var unit = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
            for (int p = 0; p < Parts.Length; p++)
                matrices.Add(Matrix4x4.CreateScale(PartScales[p]) * Matrix4x4.CreateTranslation(PartOffsets[p]) * unit);
        }
        return [.. matrices];
    }

    private static IEnumerable<(Vector3, Quaternion)> Placements(int count, RandomSource random)
    {
        // As dense as a late wave: the crowd fills a disc that stays about the size of the screen.
        float radius = 8f + MathF.Sqrt(count) * 0.8f;
        for (int i = 0; i < count; i++)
        {
            float angle = random.Range(0f, MathF.Tau), distance = radius * MathF.Sqrt(random.Range(0f, 1f));
            var position = new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance);
            yield return (position, Rotation.Euler(0f, random.Range(0f, 360f), 0f));
        }
    }
}

using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Render.Bench;

/// <summary>
/// The floor the game's renderer is held against: raw Raylib-cs in the same window, the crowd's part
/// matrices made once and drawn with one instanced call through a minimal lit shader.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragNormal;
        out vec4 finalColor;
        void main()
        {
            float light = 0.4 + max(dot(normalize(fragNormal), normalize(vec3(0.3, 0.8, 0.5))), 0.0) * 0.6;
            finalColor = vec4(vec3(0.8, 0.3, 0.3) * light, 1.0);
        }
        """;

    private readonly Shader _shader;
    private readonly Mesh _mesh;
    private readonly Material _material;
    private Matrix4x4[] _instances = [];
    private Camera3D _camera;

    public BareLoop()
    {
        _shader = LoadShaderFromMemory(Vertex, Fragment);
        _shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(_shader, "instanceTransform");
        _mesh = GenMeshCube(1f, 1f, 1f);
        _material = LoadMaterialDefault();
        _material.Shader = _shader;
    }

    /// <summary>The crowd's matrices (row-vector, left-handed, as the scene keeps them), mirrored into GL's space.</summary>
    public void SetCrowd(Matrix4x4[] world)
    {
        var flip = Matrix4x4.CreateScale(1f, 1f, -1f);
        _instances = [.. world.Select(m => Matrix4x4.Transpose(flip * m * flip))];
        float h = Crowd.CameraHeight;
        _camera = new Camera3D(new Vector3(0f, h, h * 0.6f), Vector3.Zero, Vector3.UnitY, 60f, CameraProjection.Perspective);
    }

    public void Frame()
    {
        BeginDrawing();
        ClearBackground(new Color(28, 33, 43, 255));
        if (_instances.Length > 0)
        {
            BeginMode3D(_camera);
            fixed (Matrix4x4* instances = _instances) DrawMeshInstanced(_mesh, _material, instances, _instances.Length);
            EndMode3D();
        }
        EndDrawing();
    }

    public void Dispose()
    {
        UnloadMesh(_mesh);
        UnloadShader(_shader);
    }
}

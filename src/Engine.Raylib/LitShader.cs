/*
 * Compiles the GLSL from LitShaderSource, remembers where its uniforms live and wraps the shader
 * in a material that MeshBatcher draws with. Raylib's window, and with it the GL context, must
 * exist before construction. SetLights and SetAlpha write uniforms that stay in force until the
 * next write, so they must run before the draws they should affect.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The lit mesh shader and the Raylib material that carries it. Owns both; unloads them once.</summary>
internal sealed class LitShader : IDisposable
{
    private readonly int _ambient, _lightCount, _lightDirections, _lightColors, _alpha;
    private Raylib_cs.Material _material;
    private bool _disposed;

    public LitShader()
    {
        var shader = LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        if (!IsShaderValid(shader)) throw new InvalidOperationException("The lit mesh shader did not compile (OpenGL 3.3 is required).");
        unsafe
        {
            // DrawMeshInstanced feeds instance matrices to the attribute at the model-matrix slot.
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(shader, "instanceTransform");
        }
        _ambient = GetShaderLocation(shader, "ambient");
        _lightCount = GetShaderLocation(shader, "lightCount");
        _lightDirections = GetShaderLocation(shader, "lightDirections");
        _lightColors = GetShaderLocation(shader, "lightColors");
        _alpha = GetShaderLocation(shader, "alpha");
        _material = LoadMaterialDefault();
        // From here the material carries the shader, so unloading the material is enough to free
        // both.
        _material.Shader = shader;
    }

    /// <summary>
    /// Returns a copy of the struct that still refers to the same shader and maps, so callers must
    /// not unload it.
    /// </summary>
    public Raylib_cs.Material Material => _material;

    /// <summary>Sets the scene's ambient colour and up to <see cref="Light.MaxActiveLights"/> lights (GL space).</summary>
    public void SetLights(RenderRegistry rendering)
    {
        var shader = _material.Shader;
        Span<Vector3> directions = stackalloc Vector3[Light.MaxActiveLights];
        Span<Vector3> colors = stackalloc Vector3[Light.MaxActiveLights];
        int count = 0;
        var lights = rendering.Lights;
        // Lights past the limit are dropped in registry order.
        for (int i = 0; i < lights.Count && count < Light.MaxActiveLights; i++)
        {
            var light = lights[i];
            // A zero direction stays zero instead of becoming NaN through division by its length.
            directions[count] = GlSpace.ToGl(Mathx.NormalizedOrZero(light.Direction));
            colors[count] = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
            count++;
        }
        var ambient = rendering.AmbientColor;
        SetShaderValue(shader, _ambient, new Vector3(ambient.R, ambient.G, ambient.B), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _lightCount, count, ShaderUniformDataType.Int);
        // Uploads the full array; slots past the count are ignored because the shader's loop stops
        // at lightCount. The limit has to agree with the array length of 4 in the GLSL.
        SetShaderValueV(shader, _lightDirections, directions, ShaderUniformDataType.Vec3, Light.MaxActiveLights);
        SetShaderValueV(shader, _lightColors, colors, ShaderUniformDataType.Vec3, Light.MaxActiveLights);
    }

    /// <summary>Opacity multiplied into the next draws.</summary>
    public void SetAlpha(float alpha) => SetShaderValue(_material.Shader, _alpha, alpha, ShaderUniformDataType.Float);

    public void Dispose()
    {
        // A second unload would free the same native memory again.
        if (_disposed) return;
        _disposed = true;
        // Unloads the shader with the material's map array.
        UnloadMaterial(_material);
    }
}

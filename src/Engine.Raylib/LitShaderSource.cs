/*
 * Holds the two stages of the lit shader: the vertex stage unpacks what MeshBatcher.Pack stored in
 * each instance matrix, and the fragment stage applies the lights. Attribute and uniform names
 * must match the strings LitShader looks up.
 */
namespace Engine.Raylib;

/// <summary>
/// GLSL of the lit mesh shader. Meshes are drawn instanced; each instance matrix carries its tint
/// (RGB) and blink amount in the fourth row, which an affine placement leaves unused.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// GLSL indexes columns first, so model[i][3] walks the fourth row. It must be reset before the
    /// matrix is used, or the tint would distort w. For a uniform scale of 2 the cofactors are 4
    /// and the determinant 8, giving the expected 1/2.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;

        uniform mat4 mvp;

        out vec4 fragColor;
        out vec3 fragNormal;
        out float fragBlink;

        void main()
        {
            mat4 model = instanceTransform;
            vec3 tint = vec3(model[0][3], model[1][3], model[2][3]);
            fragBlink = model[3][3];
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
            // The normal matrix, transpose(inverse(m)), as the cofactors over the determinant: three
            // cross products instead of a full inverse per vertex; exact for any scale.
            mat3 m = mat3(model);
            mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            fragNormal = cofactors * vertexNormal / dot(m[0], cofactors[0]);
            fragColor = vec4(vertexColor.rgb * tint, vertexColor.a);
            gl_Position = mvp * model * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Normals are normalised again because interpolation changes their length. Blink mixes towards
    /// white after lighting: at 0.5, a lit value of 0.2 becomes 0.6.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec4 fragColor;
        in vec3 fragNormal;
        in float fragBlink;

        uniform vec3 ambient;
        uniform int lightCount;
        uniform vec3 lightDirections[4];
        uniform vec3 lightColors[4];
        uniform float alpha;

        out vec4 finalColor;

        void main()
        {
            vec3 normal = normalize(fragNormal);
            vec3 light = ambient;
            for (int i = 0; i < lightCount; i++)
                light += max(dot(normal, -lightDirections[i]), 0.0) * lightColors[i];
            vec3 lit = fragColor.rgb * light;
            finalColor = vec4(mix(lit, vec3(1.0), clamp(fragBlink, 0.0, 1.0)), fragColor.a * alpha);
        }
        """;
}

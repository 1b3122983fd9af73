using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// How a surface looks: a colour multiplied into the mesh's vertex colours (alpha below 1 draws it
/// see-through), plus named float properties the lit shader reads. Renderers may share one material;
/// copy it to change one object alone.
/// </summary>
public sealed class Material
{
    /// <summary>Mixes the lit colour toward white: 0 none, 1 fully white (a hit flash).</summary>
    public const string BlinkAmount = "_BlinkAmount";

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    /// <summary>A white material without properties.</summary>
    public Material()
    {
    }

    /// <summary>A material of <paramref name="color"/> without properties.</summary>
    public Material(Color color) => Color = color;

    /// <summary>A copy with the same colour and properties, changed independently afterwards.</summary>
    public Material(Material source)
    {
        Color = source.Color;
        foreach (var (name, value) in source._floats) _floats[name] = value;
    }

    /// <summary>Multiplies the mesh's vertex colours; an alpha below 1 draws see-through, far to near.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The property's value; 0 when it was never set.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    /// <summary>Sets a named property (see <see cref="BlinkAmount"/>); the next draw uses it.</summary>
    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>True once the property was set.</summary>
    public bool HasFloat(string name) => _floats.ContainsKey(name);
}

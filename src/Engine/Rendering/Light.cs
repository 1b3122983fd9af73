using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// A directional light shining along its object's forward, like the sun: same strength everywhere.
/// Enabled lights are listed in <see cref="RenderRegistry.Lights"/>; the scene's ambient colour is
/// <see cref="RenderRegistry.AmbientColor"/>.
/// </summary>
public sealed class Light : Behaviour
{
    /// <summary>Most lights the backend applies at once; later ones in the registry are ignored.</summary>
    public const int MaxActiveLights = 4;

    /// <summary>The light's colour, multiplied by <see cref="Intensity"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>; 0 switches the light off without disabling it.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Where the light shines, its object's forward.</summary>
    public System.Numerics.Vector3 Direction => Transform.Forward;

    private protected override void OnEnableCore() => Scene.Rendering.Lights.Add(this);

    private protected override void OnDisableCore() => Scene.Rendering.Lights.Remove(this);
}

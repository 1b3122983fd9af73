using Engine.Scenes;

namespace Engine.Bench;

/// <summary>A behaviour whose Update does nothing: measures what the loop itself costs per behaviour.</summary>
internal sealed class Idle : Behaviour
{
    protected override void Update() { }
}

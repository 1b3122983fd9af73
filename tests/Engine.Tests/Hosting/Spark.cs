using Engine.Scenes;

namespace Engine.Tests.Hosting;

/// <summary>Fixture: drifts upward and is destroyed when its life runs out.</summary>
public sealed class Spark : Behaviour
{
    public float Life;

    protected internal override void Start() => Invoke(() => Scene.Destroy(GameObject), Life);

    protected internal override void Update() => Transform.LocalPosition += new System.Numerics.Vector3(0f, Scene.Time.DeltaTime, 0f);
}

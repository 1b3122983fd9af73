using System.Numerics;
using Engine.Input;
using Engine.Scenes;

namespace Engine.Tests.Hosting;

/// <summary>Fixture: walks by keys, pointer, touches and chance, and sheds sparks that fade on timers,
/// so a run's state depends on the seed, the input and the scheduler.</summary>
public sealed class Wanderer : Behaviour
{
    private int _sparks;

    protected internal override void Update()
    {
        var input = Scene.Input;
        var step = new Vector3(Scene.Random.Range(-1f, 1f), 0f, Scene.Random.Range(-1f, 1f));
        if (input.IsKeyHeld(Key.W)) step.Z += 2f;
        if (input.IsKeyHeld(Key.D)) step.X += 2f;
        if (input.PrimaryButtonHeld) step += new Vector3(input.PointerPosition.X - 270f, 0f, input.PointerPosition.Y - 480f) * 0.01f;
        for (int i = 0; i < input.TouchCount; i++) step.Y += input.GetTouch(i).DeltaPosition.Y * 0.1f;
        Transform.LocalPosition += step * Scene.Time.DeltaTime;
    }

    protected internal override void FixedUpdate()
    {
        if (Scene.Random.Value > 0.1f) return;
        var spark = Scene.CreateObject($"Spark{_sparks++}", Transform);
        spark.Transform.LocalPosition = Scene.Random.InsideUnitSphere;
        spark.AddComponent<Spark>().Life = Scene.Random.Range(0.1f, 2f);
    }
}

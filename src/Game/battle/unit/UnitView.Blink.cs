using System.Collections;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Unit;

public abstract partial class UnitView
{
    /// <summary>Flashes the unit white: up over half the duration, a frame at full, down over the other half.</summary>
    public void Damage(float blinkDuration) => StartCoroutine(BlinkRoutine(blinkDuration));

    public void SetBlinkAmount(float value)
    {
        foreach (var material in _materials) material.SetFloat(Material.BlinkAmount, value);
    }

    private IEnumerator BlinkRoutine(float blinkDuration)
    {
        float half = blinkDuration / 2f;
        float t = 0f;
        while (t < half)
        {
            SetBlinkAmount(Mathx.Clamp01(t / half));
            yield return null;
            t += Scene.Time.DeltaTime;
        }

        SetBlinkAmount(1f);
        yield return null;
        t = 0f;
        while (t < half)
        {
            SetBlinkAmount(Mathx.Clamp01(1f - t / half));
            yield return null;
            t += Scene.Time.DeltaTime;
        }

        SetBlinkAmount(0f);
    }
}

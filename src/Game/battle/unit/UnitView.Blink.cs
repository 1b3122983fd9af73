using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Unit;

public abstract partial class UnitView
{
    private enum BlinkPhase
    {
        None,
        Rising,
        Full,
        Falling,
    }

    private BlinkPhase _blinkPhase;
    private float _blinkHalf;
    private float _blinkTime;

    /// <summary>In the scene's blink list (it may have stopped since and leaves at the list's next pass).</summary>
    internal bool IsBlinkListed;

    /// <summary>
    /// Flashes the unit white: up over half the duration, a frame at full, down over the other half. A new
    /// hit starts the flash again; the unit's deactivation ends it where it is.
    /// </summary>
    public void Damage(float blinkDuration)
    {
        if (!GameObject.ActiveInHierarchy) return;
        _blinkHalf = blinkDuration / 2f;
        _blinkTime = 0f;
        if (_blinkTime < _blinkHalf)
        {
            _blinkPhase = BlinkPhase.Rising;
            SetBlinkAmount(0f);
        }
        else
        {
            _blinkPhase = BlinkPhase.Full;
            SetBlinkAmount(1f);
        }
        UnitBlinks.Of(Scene).Add(this);
    }

    public void SetBlinkAmount(float value)
    {
        foreach (var material in _materials) material.SetFloat(Material.BlinkAmount, value);
    }

    /// <summary>One frame of the flash, <paramref name="deltaTime"/> scaled seconds after the last; false once it is over.</summary>
    internal bool AdvanceBlink(float deltaTime)
    {
        switch (_blinkPhase)
        {
            case BlinkPhase.Rising:
                _blinkTime += deltaTime;
                if (_blinkTime < _blinkHalf)
                {
                    SetBlinkAmount(Mathx.Clamp01(_blinkTime / _blinkHalf));
                    return true;
                }
                _blinkPhase = BlinkPhase.Full;
                SetBlinkAmount(1f);
                return true;
            case BlinkPhase.Full:
                _blinkTime = 0f;
                if (_blinkTime < _blinkHalf)
                {
                    _blinkPhase = BlinkPhase.Falling;
                    SetBlinkAmount(1f);
                    return true;
                }
                return EndBlink();
            case BlinkPhase.Falling:
                _blinkTime += deltaTime;
                if (_blinkTime < _blinkHalf)
                {
                    SetBlinkAmount(Mathx.Clamp01(1f - _blinkTime / _blinkHalf));
                    return true;
                }
                return EndBlink();
            default:
                return false;
        }
    }

    private bool EndBlink()
    {
        _blinkPhase = BlinkPhase.None;
        SetBlinkAmount(0f);
        return false;
    }

    /// <summary>A unit put away mid-flash keeps the amount it had, as a stopped routine would.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        _blinkPhase = BlinkPhase.None;
    }
}

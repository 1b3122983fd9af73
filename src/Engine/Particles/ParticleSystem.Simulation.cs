/*
 * Steps the particles of one system through a frame. Simulate first ages the particles already
 * alive, then has RunCycle cut the frame into stretches that each lie within one cycle, and Emit
 * adds the new ones. New particles fly only their share of the frame inside Emit, so emission has
 * to come after the ageing pass or they would move twice. Play must have run first, since it
 * creates the random source and sizes the particle array.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Scenes;

namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    private Vector3 _emitterPosition;
    private bool _hasEmitterPosition;

    /// <summary>Moves the system on by <paramref name="dt"/> seconds: ages and moves the particles, then
    /// emits what the cycle calls for. Particles emitted part-way through the step start where the emitter
    /// was at that moment and have already flown the rest of the step, so a moving emitter leaves an even stream.</summary>
    internal void Simulate(float dt)
    {
        if (!_playing) return;
        var gravity = GravityVector;
        for (int i = 0; i < _count;)
        {
            // A dead particle is overwritten by the last live one, and the index stays put so that
            // the one moved in is advanced too.
            if (Advance(ref _particles[i], dt, gravity)) i++;
            else _particles[i] = _particles[--_count];
        }

        var now = Transform.Position;
        // In the first step after Play there is no earlier position, so emission starts at the
        // current one instead of being smeared from an old place.
        var then = _hasEmitterPosition ? _emitterPosition : now;
        _emitterPosition = now;
        _hasEmitterPosition = true;
        if (_emitting) RunCycle(dt, new Emitter(then, now, Transform.Rotation, gravity, dt));
        if (!_emitting && _count == 0) _playing = false;
    }

    private readonly record struct Emitter(Vector3 From, Vector3 To, Quaternion Rotation, Vector3 Gravity, float FrameTime);

    private void RunCycle(float dt, in Emitter emitter)
    {
        float remaining = dt;
        // With a duration of 5, a time of 4.9 and a dt of 0.25, the first pass covers 0.1 s and a
        // looping system spends the other 0.15 s in the next cycle.
        while (_emitting && remaining > 0f)
        {
            float left = _duration - _time;
            bool endsCycle = remaining >= left;
            float step = endsCycle ? left : remaining;
            float end = endsCycle ? _duration : _time + step;
            float stepStart = dt - remaining;

            // The fraction left over carries to later steps: 10 a second over 0.25 s owes 2.5, so
            // two come out, at 1/4 and 3/4 of the step, and 0.5 remains.
            _emitDebt += MathF.Max(0f, EmissionRateOverTime) * step;
            int due = (int)_emitDebt;
            _emitDebt -= due;
            for (int k = 0; k < due; k++) Emit(1, stepStart + step * (k + 0.5f) / due, emitter);

            // The end is exclusive, so a burst exactly at it waits for the step that starts there.
            while (_nextBurst < _bursts.Count && _bursts[_nextBurst].Time < end)
            {
                var burst = _bursts[_nextBurst++];
                Emit(burst.Count, stepStart + MathF.Max(0f, burst.Time - _time), emitter);
            }

            if (!endsCycle)
            {
                _time = end;
                return;
            }
            remaining -= left;
            _nextBurst = 0;
            if (Looping) _time = 0f;
            else
            {
                _time = _duration;
                _emitting = false;
            }
        }
    }

    /// <summary>Emits <paramref name="count"/> particles <paramref name="at"/> seconds into the frame.</summary>
    private void Emit(int count, float at, in Emitter emitter)
    {
        var random = _random!;
        float along = emitter.FrameTime > 0f ? Math.Clamp(at / emitter.FrameTime, 0f, 1f) : 1f;
        var origin = Vector3.Lerp(emitter.From, emitter.To, along);
        float flown = MathF.Max(0f, emitter.FrameTime - at);
        for (int i = 0; i < count && _count < _particles.Length; i++)
        {
            float lifetime = StartLifetime.Pick(random);
            // Written as a negation so that NaN is rejected as well.
            if (!(lifetime > 0f)) continue;
            var (offset, direction) = SampleShape(random);
            var particle = new Particle
            {
                Position = origin + Vector3.Transform(offset, emitter.Rotation),
                Velocity = Vector3.Transform(direction, emitter.Rotation) * StartSpeed.Pick(random),
                Lifetime = lifetime,
                StartSize = StartSize.Pick(random),
                StartColor = StartColor.Pick(random),
            };
            // Advance also sets Size and Color, so it runs even when no flight time is left.
            if (Advance(ref particle, flown, emitter.Gravity)) _particles[_count++] = particle;
        }
    }

    private (Vector3 Offset, Vector3 Direction) SampleShape(RandomSource random)
    {
        if (Shape == ParticleShape.Sphere)
        {
            var outward = random.OnUnitSphere;
            return (outward * (ShapeRadius * MathF.Cbrt(random.Value)), outward);
        }
        float cosLimit = MathF.Cos(Math.Clamp(ShapeAngle, 0f, 180f) * Mathx.Deg2Rad);
        // Equal ranges of z cover equal areas of a unit sphere, so directions spread evenly over
        // the cone's cap.
        float z = random.Range(cosLimit, 1f);
        float spin = random.Range(0f, MathF.Tau);
        float across = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        var direction = new Vector3(across * MathF.Cos(spin), across * MathF.Sin(spin), z);
        if (ShapeRadius <= 0f) return (Vector3.Zero, direction);
        // The square root keeps the disc evenly filled: a draw of 0.25 gives half the radius,
        // which encloses a quarter of the area.
        float r = ShapeRadius * MathF.Sqrt(random.Value);
        float where = random.Range(0f, MathF.Tau);
        return (new Vector3(r * MathF.Cos(where), r * MathF.Sin(where), 0f), direction);
    }

    /// <summary>Ages and moves a particle; false once it has lived out its lifetime.</summary>
    private bool Advance(ref Particle particle, float dt, Vector3 gravity)
    {
        particle.Age += dt;
        if (particle.Age >= particle.Lifetime) return false;
        particle.Velocity += gravity * dt;
        particle.Position += particle.Velocity * dt;
        // Below 1 here, because particles that reached their lifetime have already returned.
        float t = particle.Age / particle.Lifetime;
        particle.Size = particle.StartSize * Mathx.LerpUnclamped(SizeOverLifetimeStart, SizeOverLifetimeEnd, t);
        particle.Color = ColorMath.Multiply(particle.StartColor, ColorMath.Lerp(ColorOverLifetimeStart, ColorOverLifetimeEnd, t));
        return true;
    }
}

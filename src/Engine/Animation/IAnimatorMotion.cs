namespace Engine.Animation;

/// <summary>
/// A procedural movement an <see cref="AnimatorState"/> plays on its animator's model: a pose as a
/// function of the phase of a pass. Motions hold no per-animator state, so one instance can serve every
/// animator that plays it.
/// </summary>
public interface IAnimatorMotion
{
    /// <summary>
    /// Writes the pose at <paramref name="phase"/> (0 at the start of a pass, 1 at its end) into
    /// <paramref name="pose"/>, which arrives at rest. Called once a frame for every animator playing the
    /// motion, so it must not allocate.
    /// </summary>
    void Evaluate(float phase, MotionPose pose);
}

using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Animation;

public sealed partial class Animator
{
    private Transform? _model;
    private RestPose _modelRest;
    private RestPose?[] _parts = [];

    private static readonly string[] PartNames =
        [AnimatorParts.Head, AnimatorParts.ArmLeft, AnimatorParts.ArmRight, AnimatorParts.LegLeft, AnimatorParts.LegRight];

    /// <summary>
    /// The child that procedural motion moves (usually the mesh holder under the turning node). Setting it
    /// puts the previous model back in its rest pose and takes the new model's current placement, and that
    /// of its parts named in <see cref="AnimatorParts"/>, as the rest pose. Null: states keep time, nothing moves.
    /// </summary>
    public Transform? Model
    {
        get => _model;
        set
        {
            if (value == _model) return;
            RestoreRestPose();
            _model = value;
            Rebind();
        }
    }

    /// <summary>How strongly the motions move the model; may be shared between animators.</summary>
    public AnimatorMotionSettings MotionSettings { get; set; } = AnimatorMotionSettings.Default;

    /// <summary>Takes the model's current placement (and its parts') as the rest pose again, after parts were added or moved.</summary>
    public void Rebind()
    {
        if (_model == null)
        {
            _parts = [];
            return;
        }
        _modelRest = RestPose.Of(_model);
        _parts = new RestPose?[PartNames.Length];
        for (int i = 0; i < PartNames.Length; i++)
        {
            var part = FindPart(_model, PartNames[i]);
            if (part != null) _parts[i] = RestPose.Of(part);
        }
    }

    /// <summary>Puts the model and its parts back as they were authored.</summary>
    public void RestoreRestPose()
    {
        if (_model == null || _model.IsDestroyed) return;
        _modelRest.RestoreAll();
        foreach (var part in _parts) part?.Restore();
    }

    private void ApplyPose(AnimatorMotion motion, float phase)
    {
        if (_model == null || _model.IsDestroyed) return;
        var pose = ProceduralMotion.Evaluate(motion, phase, MotionSettings);
        var rest = _modelRest;
        _model.SetLocalPositionAndRotation(rest.Position + pose.Offset * rest.Scale.Y, rest.Rotation * Rotation.Euler(pose.Euler));
        _model.LocalScale = rest.Scale * pose.Scale;
        _parts[0]?.Turn(pose.Head);
        _parts[1]?.Turn(pose.ArmLeft);
        _parts[2]?.Turn(pose.ArmRight);
        _parts[3]?.Turn(pose.LegLeft);
        _parts[4]?.Turn(pose.LegRight);
    }

    private static Transform? FindPart(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            var found = FindPart(child, name);
            if (found != null) return found;
        }
        return null;
    }
}

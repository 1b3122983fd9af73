using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Animation;

public sealed partial class Animator
{
    private Transform? _model;
    private RestPose _modelRest;
    private RestPose?[] _parts = [];
    private string[] _partNames = [];
    private MotionPose _pose = new(0);
    private Renderer[] _modelRenderers = [];
    private int _modelVisibleFrame;
    private RenderRegistry? _rendering;

    /// <summary>
    /// The child that procedural motion moves (usually the mesh holder under the turning node). Setting it
    /// puts the previous model back in its rest pose and takes the new model's current placement, and that
    /// of its parts named in <see cref="PartNames"/>, as the rest pose. Null: states keep time, nothing moves.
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

    /// <summary>
    /// Names of the model's parts that motions turn, in the order of <see cref="MotionPose"/>'s part indexes;
    /// each is the first transform of that name found anywhere below the model, and a name the model lacks
    /// is skipped. Setting it puts the model back at rest and binds the new parts. Empty by default.
    /// </summary>
    public IReadOnlyList<string> PartNames
    {
        get => _partNames;
        set
        {
            RestoreRestPose();
            _partNames = [.. value];
            _pose = new MotionPose(_partNames.Length);
            Rebind();
        }
    }

    /// <summary>Takes the model's current placement (and its parts') as the rest pose again, and its renderers as
    /// those that tell whether it is on screen, after parts were added or moved.</summary>
    public void Rebind()
    {
        foreach (var renderer in _modelRenderers)
            if (renderer.PosedBy == this) renderer.PosedBy = null;
        if (_model == null)
        {
            _parts = [];
            _modelRenderers = [];
            return;
        }
        _modelRest = RestPose.Of(_model);
        _modelRenderers = [.. _model.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true)];
        foreach (var renderer in _modelRenderers) renderer.PosedBy = this;
        _parts = new RestPose?[_partNames.Length];
        for (int i = 0; i < _partNames.Length; i++)
        {
            var part = FindPart(_model, _partNames[i]);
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

    private void ApplyPose(IAnimatorMotion? motion, float phase)
    {
        if (_model == null || _model.IsDestroyed) return;
        var pose = _pose;
        pose.Reset();
        motion?.Evaluate(phase, pose);
        var rest = _modelRest;
        _model.SetLocalPositionAndRotation(rest.Position + pose.Offset * rest.Scale.Y, rest.Rotation * Rotation.Euler(pose.Euler));
        _model.LocalScale = rest.Scale * pose.Scale;
        for (int i = 0; i < _parts.Length; i++) _parts[i]?.Turn(pose.PartTurn(i));
    }

    /// <summary>A renderer of the model was drawn in <paramref name="renderedFrame"/>.</summary>
    internal void MarkModelVisible(int renderedFrame) => _modelVisibleFrame = renderedFrame;

    private bool IsModelVisible() => _modelVisibleFrame != 0 && _modelVisibleFrame == (_rendering ??= Scene.Rendering).RenderedFrames;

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

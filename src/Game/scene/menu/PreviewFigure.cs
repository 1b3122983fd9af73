using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player;

namespace Game;

/// <summary>
/// A stand-in of the player character on a raw-camera rig's stage: every frame it copies the player view's
/// renderers (meshes, materials and their pose relative to the view) onto renderers of its own, so a
/// preview shows the character in its current cloth and motion. It stays hidden while the player itself
/// stands on this rig's stage, where the real character is already in the picture.
/// </summary>
public sealed class PreviewFigure : Behaviour
{
    /// <summary>Beyond this distance from the stage the player counts as elsewhere.</summary>
    private const float OwnStageRadius = 20f;

    private readonly List<(Renderer Source, MeshRenderer Copy)> _parts = [];
    private Transform _figure = null!;
    private PlayerView? _player;

    protected override void Awake()
    {
        // The copied pose includes the turn the equipment screen gives the character.
        _figure = Scene.CreateObject("Figure", Transform).Transform;
    }

    protected override void LateUpdate()
    {
        if (_player == null)
        {
            _player = Scene.FindComponent<PlayerView>(includeInactive: true);
            // The character's slots are made with it; what changes later is what they wear.
            if (_player != null) Build(_player.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true));
        }
        bool show = _player != null && _player.GameObject.ActiveInHierarchy
            && Vector3.Distance(_player.Position, Transform.Position) > OwnStageRadius;
        _figure.GameObject.SetActive(show);
        if (!show) return;

        var toPlayer = _player!.Transform.WorldToLocalMatrix;
        foreach (var (source, copy) in _parts)
        {
            copy.Enabled = source.IsActiveAndEnabled;
            copy.Mesh = source.Mesh;
            copy.Material = source.Material;
            if (!Matrix4x4.Decompose(source.Transform.LocalToWorldMatrix * toPlayer, out var scale, out var rotation, out var position)) continue;
            copy.Transform.SetLocalPositionAndRotation(position, rotation);
            copy.Transform.LocalScale = scale;
        }
    }

    private void Build(List<Renderer> sources)
    {
        foreach (var source in sources)
            _parts.Add((source, Scene.CreateObject(source.Name, _figure).AddComponent<MeshRenderer>()));
    }
}

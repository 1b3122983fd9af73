using System.Numerics;
using Engine;
using Engine.UI;
using Game.Player;

namespace Game;

/// <summary>
/// The player character: the unit figure with its seven mesh slots (the body and head from the
/// start, clothes as the player wears them), hit at the chest, shooting from in front of it.
/// </summary>
public static class PlayerFigure
{
    private const float Height = 1.75f;
    private const float AimHeight = 1.05f;
    private const float Radius = 0.5f;

    public static PlayerView Build(Scene scene, Image health, Label healthText)
    {
        PlayerMeshes.Register(scene.Resources);
        var root = scene.CreateObject("Player");
        var view = root.AddComponent<PlayerView>();
        var figure = UnitFigure.Create(root, Height, AimHeight);

        SkinnedMeshRenderer Slot(string name, Transform parent, Mesh? mesh = null)
        {
            var slot = scene.CreateObject(name, parent).AddComponent<SkinnedMeshRenderer>();
            slot.SharedMesh = mesh;
            figure.Renderers.Add(slot);
            return slot;
        }

        var head = scene.CreateObject(AnimatorParts.Head, figure.Model).Transform;
        head.LocalPosition = new Vector3(0f, 1.55f, 0f);
        view.AuthorSlots(
            full: Slot("Full", figure.Model, PlayerMeshes.Body),
            head: Slot("HeadMesh", head, PlayerMeshes.Head),
            helmet: Slot("Helmet", head),
            vest: Slot("Vest", figure.Model),
            uniform: Slot("Uniform", figure.Model),
            gloves: Slot("Gloves", figure.Model),
            shoes: Slot("Shoes", figure.Model));
        figure.Finish();
        view.Author(figure.RotateNode, figure.BulletNode, figure.AimNode, figure.Animator, figure.Capsule, [.. figure.Renderers], Radius);
        view.AuthorBars(health, healthText);
        // The player stays hidden until a state builds a controller over it.
        root.SetActive(false);
        return view;
    }
}

using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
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
        var figure = UnitFigure.Create(root, Height, AimHeight);

        SkinnedMeshRenderer Slot(string name, Transform parent, Mesh? mesh = null)
        {
            var slot = scene.CreateObject(name, parent).AddComponent<SkinnedMeshRenderer>();
            slot.SharedMesh = mesh;
            figure.Renderers.Add(slot);
            return slot;
        }

        var head = scene.CreateObject(nameof(HumanoidPart.Head), figure.Model).Transform;
        head.LocalPosition = new Vector3(0f, 1.55f, 0f);
        var slots = new ClothSlots(
            Full: Slot("Full", figure.Model, PlayerMeshes.Body),
            Head: Slot("HeadMesh", head, PlayerMeshes.Head),
            Helmet: Slot("Helmet", head),
            Vest: Slot("Vest", figure.Model),
            Uniform: Slot("Uniform", figure.Model),
            Gloves: Slot("Gloves", figure.Model),
            Shoes: Slot("Shoes", figure.Model));
        figure.Finish();
        var view = PlayerView.Build(root, figure.Parts(Radius), slots, health, healthText);
        // The player stays hidden until a state builds a controller over it.
        root.SetActive(false);
        return view;
    }
}

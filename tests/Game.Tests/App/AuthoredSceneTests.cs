/*
 * Builds the battle camera rig and the scene lights on a simulated engine and checks them by what
 * they yield: viewing angle, screen positions, active flags and light direction.
 */
using System.Numerics;
using Engine.App;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Tests.App;

public sealed class AuthoredSceneTests
{
    [Fact]
    public void Battle_camera_looks_down_at_55_degrees_onto_the_rigs_point()
    {
        var scene = new Scene(EngineServices.Simulated());
        var rig = BattleCameraRig.Build(scene);
        // A place away from the origin shows that the camera moves with the rig and does not
        // merely look at the world's centre.
        rig.Transform.Position = new Vector3(4f, 0f, -3f);
        var camera = rig.Camera;

        // For a forward vector of length 1, -Y is the sine of the angle below the horizon; 55
        // degrees means Y is about -0.819.
        float down = MathF.Asin(-camera.Transform.Forward.Y) * 180f / MathF.PI;
        var onScreen = camera.WorldToScreenPoint(rig.Transform.Position);

        Assert.Equal(55f, down, 2);
        Assert.True(camera.IsMain);
        Assert.Equal(camera.PixelWidth / 2f, onScreen.X, 1);
        Assert.Equal(camera.PixelHeight / 2f, onScreen.Y, 1);
        // +X shows to the right and +Z upward.
        Assert.True(camera.WorldToScreenPoint(rig.Transform.Position + Vector3.UnitX).X > onScreen.X);
        Assert.True(camera.WorldToScreenPoint(rig.Transform.Position + Vector3.UnitZ).Y > onScreen.Y);
    }

    [Fact]
    public void Scene_has_a_menu_light_on_and_a_level_light_off_both_shining_downward()
    {
        var scene = new Scene(EngineServices.Simulated());

        var (menu, level) = SceneLights.Build(scene);

        Assert.Equal((true, false), (menu.ActiveSelf, level.ActiveSelf));
        // For a unit direction, Y under -0.5 means more than 30 degrees below the horizon.
        Assert.All(new[] { menu, level }, light => Assert.True(light.GetComponent<Light>()!.Direction.Y < -0.5f));
    }
}

using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game;

/// <summary>The two lights of the scene: one for the menu, one for battle; a warm sun each, over a cool ambient.</summary>
public static class SceneLights
{
    // The sun comes from the upper left and behind the camera, so faces turned to the player are lit.
    private static readonly System.Numerics.Vector3 SunAngles = new(50f, 30f, 0f);

    public static (GameObject Menu, GameObject Level) Build(Scene scene)
    {
        scene.Rendering.AmbientColor = Palette.Ambient;
        var menu = Sun(scene, "MenuLight", intensity: 0.9f);
        var level = Sun(scene, "LevelLight", intensity: 1f);
        level.SetActive(false);
        return (menu, level);
    }

    private static GameObject Sun(Scene scene, string name, float intensity)
    {
        var gameObject = scene.CreateObject(name);
        gameObject.Transform.Rotation = Rotation.Euler(SunAngles);
        var light = gameObject.AddComponent<Light>();
        light.Color = Palette.SunLight;
        light.Intensity = intensity;
        return gameObject;
    }
}

using Engine.Scenes;
using Engine.UI;
using Game.UI;
using Game.UI.Hud;

namespace Game;

/// <summary>
/// The interface of the scene: the canvas, a frame under it that every screen view sits in (the trailer
/// mode holds it at 16:9), and the screen views, each inactive until a mediator shows it. The order of
/// <see cref="Huds"/> is the lookup order; later views draw on top.
/// </summary>
public sealed class SceneInterface
{
    private SceneInterface(Canvas canvas, AspectRatioFitter frame, BaseHud[] huds)
    {
        Canvas = canvas;
        Frame = frame;
        Huds = huds;
    }

    public Canvas Canvas { get; }

    public AspectRatioFitter Frame { get; }

    public BaseHud[] Huds { get; }

    public static SceneInterface Build(Scene scene)
    {
        var canvasObject = scene.CreateObject<RectTransform>("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.MinShortSide = InterfaceSizes.MinShortSide;

        var frame = InterfaceParts.Rect(scene, "Frame", canvasObject.Transform);
        frame.Stretch();
        var fitter = frame.GameObject.AddComponent<AspectRatioFitter>();
        fitter.Enabled = false;

        BaseHud[] huds =
        [
            .. MenuScreens.Build(scene, frame),
            .. BattleHuds.Build(scene, frame),
            SplashScreenHudView.Build(scene, frame),
        ];
        var events = EventSystem.Of(scene);
        OverrideInputModule.Of(events);
        events.Focus.HighlightSprite = InterfaceSprites.FocusRing;
        events.Focus.HighlightPadding = 14f;
        return new SceneInterface(canvas, fitter, huds);
    }
}

using Core;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The scene root view: every screen view of the game and the scene objects that states need. One
/// exists, on the start object; its fields are authored with the scene.
/// </summary>
public sealed partial class GameView : BehaviourComponent
{
    private const float TrailerAspectRatio = 16f / 9f;

    /// <summary>Records trailers: the interface takes a landscape 16:9 frame at start.</summary>
    private bool _isRecordTrailer;

    private AspectRatioFitter? _aspectRatio;

    /// <summary>Every screen view, in the order views are looked up.</summary>
    public BaseHud[] Huds = [];

    /// <summary>The interface root; its scale factor turns screen pixels into interface units.</summary>
    public Canvas InterfaceRoot = null!;

    /// <summary>Lighting of the menu: on in the menu, off in battle.</summary>
    public GameObject MenuLight = null!;

    /// <summary>Lighting of the battle: on in battle, off in the menu.</summary>
    public GameObject LevelLight = null!;

    public IEnumerable<IHud> AllHuds()
    {
        foreach (var hud in Huds) yield return hud;
    }

    /// <summary>
    /// For trailer recording only: the interface root keeps a 16:9 frame whose height follows its width.
    /// The window's orientation is the player's to choose on a desktop, so it is left alone.
    /// </summary>
    public void SetAspectRatioFitter()
    {
        if (!_isRecordTrailer || _aspectRatio == null) return;
        _aspectRatio.Mode = AspectMode.WidthControlsHeight;
        _aspectRatio.AspectRatio = TrailerAspectRatio;
        _aspectRatio.Enabled = true;
    }

    protected override void Awake() => SetAspectRatioFitter();
}

using Engine.Tweening;

namespace Engine.Scenes;

public sealed partial class Scene
{
    private TweenManager? _tweens;

    /// <summary>The scene's tweens. Made on first use, when it joins the frame as the Tweens-phase system.</summary>
    public TweenManager Tweens => _tweens ??= new TweenManager(this);
}

using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI;

/// <summary>
/// A screen with a live 3D picture: a raw-camera rig far above the battle ground renders into a texture
/// of the screen's size, which one of the view's images shows.
/// </summary>
public abstract class RawCameraHudMediator<V> : Mediator<V> where V : BaseHud
{
    private const float _height = 3000f;

    [Inject] protected ResourcesManager _resourcesManager = null!;

    protected RawCameraView? _rawCamera;
    protected RawImage? _rawImage;

    /// <summary>Makes a rig above <paramref name="rawImage"/> and shows its picture there; none when the rig's
    /// template is missing (logged).</summary>
    protected void SetViewFromCamera(RawImage rawImage, out RawCameraView? rawCameraView)
    {
        _rawImage = rawImage;
        rawCameraView = null;
        var template = _resourcesManager.LoadRawCameraTemplate();
        if (template == null)
        {
            Log.Error("The raw-camera rig's template is missing");
            return;
        }
        var view = rawImage.Scene.Instantiate(template).GetComponent<RawCameraView>();
        if (view == null)
        {
            Log.Error("The raw-camera rig's template has no RawCameraView");
            return;
        }
        view.Transform.Position = rawImage.Transform.Position + Vector3.UnitY * _height;

        var application = rawImage.Scene.Application;
        view.Camera.TargetTexture = new RenderTexture(Math.Max(1, application.ScreenWidth), Math.Max(1, application.ScreenHeight), 24);
        rawCameraView = view;
        rawImage.Texture = view.Camera.TargetTexture;
        rawImage.GameObject.SetActive(true);
    }

    /// <summary>Hides the picture and destroys the rig with its texture.</summary>
    protected void DestroyRawCamera()
    {
        _rawImage?.GameObject.SetActive(false);
        DestroyRig();
    }

    /// <summary>Destroys the rig with its texture, leaving the picture's image as it is.</summary>
    protected void DestroyRig()
    {
        if (_rawCamera == null) return;
        _rawCamera.Camera.TargetTexture?.Release();
        _rawCamera.Scene.Destroy(_rawCamera.GameObject);
        _rawCamera = null;
    }
}

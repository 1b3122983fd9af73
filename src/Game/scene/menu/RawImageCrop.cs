using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game;

/// <summary>Shows the middle of a raw image's texture at the texture's own proportions, cropping what the
/// image's rectangle has no room for instead of stretching the picture. The texture follows the size the
/// image has on screen, so the camera frames exactly the image's rectangle, in a window of any shape and
/// after it is resized or made full screen.</summary>
public sealed class RawImageCrop : Behaviour, ILayoutController
{
    public void ApplyLayout()
    {
        var image = GetComponent<RawImage>();
        if (image?.Texture is not { } texture) return;
        var onScreen = image.RectTransform.WorldRect;
        if (onScreen.Width >= 1f && onScreen.Height >= 1f) texture.Resize((int)MathF.Round(onScreen.Width), (int)MathF.Round(onScreen.Height));
        var size = image.RectTransform.Rect.Size;
        if (size.X <= 0f || size.Y <= 0f) return;
        float rectAspect = size.X / size.Y;
        float textureAspect = (float)texture.Width / texture.Height;
        image.UvRect = rectAspect > textureAspect
            ? Centered(1f, textureAspect / rectAspect)
            : Centered(rectAspect / textureAspect, 1f);
    }

    private static Rect Centered(float width, float height) => new((1f - width) / 2f, (1f - height) / 2f, width, height);
}

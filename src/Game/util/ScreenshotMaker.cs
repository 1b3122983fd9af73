using System.Globalization;
using Engine.Input;
using Engine.Scenes;

namespace Utilities;

/// <summary>Captures the screen to the data folder when C is pressed, named by the local time.</summary>
public sealed class ScreenshotMaker : Behaviour
{
    protected override void Update()
    {
        if (!Scene.Input.IsKeyPressed(Key.C)) return;
        string stamp = Scene.Time.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        Scene.Application.CaptureScreenshot(Path.Join(Scene.Application.DataPath, "Screen" + stamp + ".png"));
    }
}

/*
 * Runs a real sound manager in a simulated scene, so tests can hear what it starts without a sound
 * device. The constructor builds the services, scene, loop, canvas and two controls, then
 * initializes the manager and registers the rig as a listener on the scene's mixer. From then on
 * Frame and Seconds move clock and loop together, Click sends input through the event system, and
 * each start lands in Starts.
 */
using System.Numerics;
using Engine.App;
using Engine.Audio;
using Engine.Loop;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Game.Audio;
using Game.Config;

namespace Game.Tests.Audio;

/// <summary>The sound manager over a headless scene with the shipped game data, the starts it makes
/// recorded, and a button and a toggle on a canvas to click.</summary>
internal sealed class SoundRig : ISoundStartListener
{
    public const float FrameTime = 1f / 60f;

    private readonly SimulatedClock _clock = new();
    private readonly EngineLoop _loop;

    public SoundRig(GameConfig? config = null)
    {
        // A simulated clock and a fixed seed make a run repeat exactly.
        Services = EngineServices.Simulated(_clock, seed: 7);
        Services.Application.ScreenWidth = 1080;
        Services.Application.ScreenHeight = 1920;
        Scene = new Scene(Services);
        _loop = new EngineLoop(Scene);
        Config = config ?? GameConfig.Load();
        var canvas = Scene.CreateObject<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        // The controls are 300 wide and centred at 270 and 810, so they span 120 to 420 and 660 to
        // 960 and a click on one cannot land on the other.
        Button = Control<Button>(canvas.Transform, "Button", new Vector2(270f, 960f));
        Toggle = Control<Toggle>(canvas.Transform, "Toggle", new Vector2(810f, 960f));
        Sounds = new SoundManager(Scene);
        Sounds.Initialize(Config);
        // The rig listens from here on, so a start made during Initialize would not be in the
        // list.
        Scene.Audio.AddListener(this);
    }

    public EngineServices Services { get; }
    public Scene Scene { get; }
    public GameConfig Config { get; }
    public SoundManager Sounds { get; }
    public AudioMixer Mixer => Scene.Audio;
    public Button Button { get; }
    public Toggle Toggle { get; }

    /// <summary>Every start, with the frame it came in.</summary>
    public List<SoundStart> Starts { get; } = [];

    /// <summary>
    /// Evaluated anew on each read, so it includes starts made since the last one.
    /// </summary>
    public IEnumerable<string> Names => Starts.Select(s => s.Clip.Name);

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            // The clock moves first and by the same amount, so code reading the time during the
            // step sees the new frame's time.
            _clock.Advance(FrameTime);
            _loop.Step(FrameTime);
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.1 seconds is 6 frames, and truncating could make it 5 when the
    /// division falls just short.
    /// </summary>
    public void Seconds(float seconds) => Frame((int)MathF.Round(seconds / FrameTime));

    /// <summary>A click through the event system at the control's centre.</summary>
    public void Click(Selectable control)
    {
        // A test may click before any frame has run, so the layout is brought up to date before
        // the centre is read.
        CanvasSystem.Of(Scene).UpdateLayout();
        EventSystem.Of(Scene).InputModule.ClickAt(((RectTransform)control.Transform).WorldCenter);
    }

    public void OnSoundStarted(in SoundStart start) => Starts.Add(start);

    private T Control<T>(Transform parent, string name, Vector2 position) where T : Selectable, new()
    {
        var rect = (RectTransform)Scene.CreateObject<RectTransform>(name, parent).Transform;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.SetSizeAndPosition(new Vector2(300f, 200f), position);
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<T>();
    }
}

using System.Globalization;
using System.Numerics;
using Engine.Randomness;
using Engine.Scenes;
using Engine.UI;
using Game.Ads.Networks;
using Game.Config;
using Game.Managers;
using Game.States;
using Game.UI;
using Game.UI.Hud;
using Injection;

namespace Game.Autoplay;

/// <summary>
/// A built-in player that plays through the real input path: synthesized drags on the joystick steer
/// the character and synthesized taps press the buttons on screen. It closes advertisements, weighs the
/// offers of every milestone, resumes a pause it did not ask for, confirms the result screen and, in the
/// menu, equips and upgrades its gear, trades in the shop when it pays and starts the next battle
/// whenever the energy allows. Each screen gets a moment on screen before the tap, as a person would
/// take; how long, and how well it plays, is its <see cref="Skill"/>.
/// </summary>
public sealed partial class AutoPlayer : Behaviour
{
    /// <summary>Seconds a screen shows before a steady player taps it.</summary>
    public const float ReadingTime = 0.6f;

    private PlayerSkill _skill = PlayerSkill.Steady;
    private PlayStyle _style = PlayStyle.Of(PlayerSkill.Steady);
    private RandomSource _random = new();
    private readonly BattleRecorder _recorder = new();
    private OverrideInputModule _input = null!;
    private GameStartBehaviour? _start;
    private GameView? _gameView;
    private object? _screen;
    private float _screenSince;
    private int _attempt;

    /// <summary>Skill choices made so far.</summary>
    public int SkillsPicked { get; private set; }

    /// <summary>Result screens confirmed so far.</summary>
    public int ResultsConfirmed { get; private set; }

    /// <summary>How well it plays; its own random choices follow the run's seed.</summary>
    public PlayerSkill Skill
    {
        get => _skill;
        set
        {
            _skill = value;
            _style = PlayStyle.Of(value);
        }
    }

    protected override void Awake()
    {
        _input = OverrideInputModule.Of(EventSystem.Of(Scene));
        // A source of its own: the player's whims must not shift the game's random sequence.
        _random = new RandomSource(Scene.Random.Seed ^ 0x5EED);
    }

    protected override void Update()
    {
        _start ??= Scene.FindComponent<GameStartBehaviour>();
        var context = _start?.Context;
        if (context == null) return;
        _gameView ??= context.Get<GameView>();

        if (Scene.Find(AdScreen.ObjectName)?.GetComponent<AdScreen>() is { } ad)
        {
            Release();
            if (ad.CloseButton is { } close && close.GameObject.ActiveInHierarchy && Waited(ad)) Tap(close);
            return;
        }
        var state = context.Get<GameStateManager>().Current;
        if (state is GameMenuState)
        {
            PlayMenu(context);
            return;
        }
        if (state is not GamePlayState)
        {
            Release();
            return;
        }

        var gameManager = context.Get<GameManager>();
        var levelManager = context.Get<LevelManager>();
        _recorder.Observe(levelManager, gameManager, Scene.Time.DeltaTime, _skill.Name());

        if (Shown<SkillSelectionHudView>() is { } skills) PickSkill(skills, context);
        else if (Shown<VictoryHudView>() is { } victory) Confirm(victory, context);
        else if (Shown<DefeatHudView>() is { } defeat) Confirm(defeat, context);
        else if (Shown<LeaveGameplayHudView>() is { } leave) Answer(leave, leave.ContinueButton);
        else if (Shown<PauseHudView>() is { } pause) Answer(pause, pause.ContinueButton);
        else Steer(context);
    }

    private V? Shown<V>() where V : BaseHud
    {
        foreach (var hud in _gameView!.Huds)
            if (hud is V view && view.GameObject.ActiveInHierarchy) return view;
        return null;
    }

    /// <summary>Takes the offer the policy likes best; a slot that reacts to nothing leaves the screen open,
    /// and the next try takes the next offer.</summary>
    private void PickSkill(SkillSelectionHudView view, Context context)
    {
        Release();
        if (!ReferenceEquals(view, _screen)) _recorder.LevelUp();
        if (!Waited(view)) return;
        var slots = view.Slots;
        var offers = CurrentOffers(context, slots.Count);
        int choice = _attempt == 0 && offers.Count > 0
            ? (_style.WeighsOffers ? OfferChoice.Best(offers, Loadout(context)) : _random.Range(0, offers.Count))
            : _attempt % slots.Count;
        Tap(slots[choice].Button);
        _attempt++;
        _screenSince = Scene.Time.UnscaledTime - _style.ReadingTime / 2f;
        if (view.GameObject.ActiveInHierarchy) return;
        SkillsPicked++;
        if (choice < offers.Count) _recorder.Picked(offers[choice].Label);
    }

    /// <summary>Logs how the battle went, for the lab and for comparing runs, then taps confirm.</summary>
    private void Confirm(ResultHudView view, Context context)
    {
        Release();
        if (!Waited(view)) return;
        var level = context.Get<LevelManager>().Model;
        float health = context.Get<GameManager>().Player?.Model.GetAttribute(UnitAttributeType.Health) ?? 0f;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Autoplay's battle: {0} s, {1} kills, {2} cash, {3} green gems, {4} health left, {5} skills picked",
            level.Elapsed, level.EnemiesKilled, level.Cash, level.GemsGreen, health, SkillsPicked));
        Log.Info(_recorder.Finish(context.Get<LevelManager>(), context.Get<GameManager>(), view is VictoryHudView, Scene.Time.UnscaledTime));
        Log.Info($"Autoplay confirms the {(view is VictoryHudView ? "victory" : "defeat")} screen");
        Tap(view.ConfirmButton);
        if (!view.GameObject.ActiveInHierarchy) ResultsConfirmed++;
    }

    private void Answer(BaseHud view, Button button)
    {
        Release();
        if (Waited(view)) Tap(button);
    }

    /// <summary>True once <paramref name="screen"/> has been up for the reading time; a new screen restarts the wait.</summary>
    private bool Waited(object screen)
    {
        float now = Scene.Time.UnscaledTime;
        if (!ReferenceEquals(screen, _screen))
        {
            _screen = screen;
            _screenSince = now;
            _attempt = 0;
        }
        return now - _screenSince >= _style.ReadingTime;
    }

    private void Tap(Button button)
    {
        CanvasSystem.Of(Scene).UpdateLayout();
        var center = ((RectTransform)button.Transform).WorldCenter;
        _input.ClickAt(center.X, center.Y);
    }
}

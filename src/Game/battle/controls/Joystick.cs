using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Game.Controls;

/// <summary>
/// The on-screen drag joystick: the base appears where the finger first moves, the knob follows it up
/// to <see cref="_maxRadius"/> away, and the knob's offset is the walking direction. Only the first
/// finger steers. Keys and a gamepad's stick steer the same way (see the keys part).
/// </summary>
public sealed partial class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const float _maxRadius = 125f;

    /// <summary>Raised on every press on the joystick's area.</summary>
    public event Action? ON_FIRST_TOUCH;

    private GameObject _background = null!;
    private GameObject _handle = null!;
    private Vector2 _touchPosition;
    private Touch _oneTouch;
    private bool _joystickVisibility;

    /// <summary>The joystick is being held.</summary>
    public bool IsTouched { get; private set; }

    /// <summary>Knob offset from the base over the largest radius, in [-1, 1].</summary>
    public float Horizontal { get; private set; }

    public float Vertical { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => HandlePointerDown(eventData);

    public void OnDrag(PointerEventData eventData) => HandleDrag(eventData);

    public void OnPointerUp(PointerEventData eventData) => HandlePointerUp(eventData);

    public void HandlePointerDown(PointerEventData eventData)
    {
        ON_FIRST_TOUCH?.Invoke();
        HandleDrag(eventData);
    }

    /// <summary>The joystick counts as held from the first movement of the first finger, not from the press.</summary>
    public void HandleDrag(PointerEventData eventData)
    {
        if (!eventData.IsPointerMoving || eventData.PointerId != 0) return;

        var input = Scene.Input;
        _oneTouch = input.TouchCount > 0 ? input.GetTouch(0) : new Touch(eventData.PointerId, eventData.Position, TouchPhase.Moved, eventData.Delta);
        _touchPosition = _oneTouch.Position;
        // A finger taking over from the keys places the base afresh.
        if (!IsTouched || _isKeySteering)
        {
            _isKeySteering = false;
            IsTouched = true;
            SpritesVisibility(true);
            _background.Transform.Position = new Vector3(_touchPosition, 0f);
            _handle.Transform.Position = new Vector3(_touchPosition, 0f);
        }

        Move();
    }

    /// <summary>Releasing keeps the last direction; only the held flag drops.</summary>
    public void HandlePointerUp(PointerEventData? eventData)
    {
        IsTouched = false;
        SpritesVisibility(false);
    }

    public void Move()
    {
        var handle = _handle.Transform;
        handle.Position = new Vector3(_touchPosition, 0f);
        var offset = new Vector2(handle.LocalPosition.X, handle.LocalPosition.Y);
        if (offset.LengthSquared() > _maxRadius * _maxRadius) offset = Vector2.Normalize(offset) * _maxRadius;
        handle.LocalPosition = new Vector3(offset, 0f);
        Horizontal = handle.LocalPosition.X / _maxRadius;
        Vertical = handle.LocalPosition.Y / _maxRadius;
    }

    public void SpritesVisibility(bool value)
    {
        bool visible = _joystickVisibility && value;
        _background.SetActive(visible);
        _handle.SetActive(visible);
    }

    public void JoystickVisibility(bool value) => _joystickVisibility = value;

    /// <summary>A disabled joystick receives no pointer events and reads no keys.</summary>
    public void SetEnable(bool value) => Enabled = value;

    protected override void Awake()
    {
        _joystickVisibility = false;
        SpritesVisibility(false);
    }

    protected override void OnDisable()
    {
        _isKeySteering = false;
        HandlePointerUp(null);
    }
}

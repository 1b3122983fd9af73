using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Audio;
using Game.UI.Hud;

namespace Game;

/// <summary>Stacks the settings' rows from the top of a scrolling list: section headers, a name on the left
/// with its control on the right, the volumes, and full-width buttons. The list grows with every row, so
/// more rows fit in without moving the others by hand.</summary>
public sealed class SettingsRows(Scene scene, RectTransform list)
{
    public const float RowHeight = 104f;
    private const float Gap = 14f;
    private const float HeaderHeight = 76f;
    private const float ControlWidth = 330f;
    private const float FocusRoom = 24f;

    private float _used;

    /// <summary>How tall the rows added so far stand.</summary>
    public float Height => _used;

    public void Header(string text)
    {
        var rect = Next("Header " + text, HeaderHeight);
        InterfaceParts.Text(rect, text, InterfaceSizes.Caption, Palette.Gold, bold: true, TextAlignment.MiddleLeft);
    }

    /// <summary>A named row with an ON/OFF switch.</summary>
    public SettingsSwitch Switch(string name)
    {
        var control = Control(name, name);
        var pill = InterfaceParts.Image(control, Color.White, InterfaceSprites.Button, ImageType.Sliced);
        var toggle = control.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = pill;
        control.GameObject.AddComponent<ButtonAnimation>();
        var state = InterfaceParts.Text(InterfaceParts.Fill(scene, "State", control, 16f, 16f, 8f, 18f), "", InterfaceSizes.Body, Palette.Text, bold: true);
        var view = control.GameObject.AddComponent<SettingsSwitch>();
        view.Author(toggle, pill, state);
        return view;
    }

    /// <summary>A named row with a slate button showing a value.</summary>
    public (Button Button, Label Value) Choice(string name)
    {
        var control = Control(name, name);
        var (button, value) = InterfaceParts.Button(control, Palette.SlateLight, "", InterfaceSizes.Body, Palette.Text);
        // Long values ("ENTER / SPACE") shrink on one line rather than wrap.
        value!.WordWrap = false;
        value.AutoSize = true;
        value.MaxFontSize = InterfaceSizes.Body;
        value.MinFontSize = InterfaceSizes.MinText;
        return (button, value);
    }

    /// <summary>A volume with its minus and plus buttons.</summary>
    public VolumeControlView Volume(VolumeKind kind, string caption)
    {
        var row = Next(caption, RowHeight);
        row.OffsetMax = new Vector2(-FocusRoom, row.OffsetMax.Y);
        return VolumeControlView.Build(scene, row, kind, caption);
    }

    /// <summary>A row of the key bindings.</summary>
    public KeyBindingRow Keys(string name, PlayerAction action)
    {
        var (button, value) = Choice(name);
        var row = button.GameObject.AddComponent<KeyBindingRow>();
        row.Author(action, button, value);
        return row;
    }

    /// <summary>A button across the list, with an optional note under its caption.</summary>
    public Button Wide(string caption, Color color, Color captionColor, string? note = null)
    {
        var rect = Next(caption, note == null ? RowHeight : RowHeight + 40f);
        rect.OffsetMin = new Vector2(FocusRoom, rect.OffsetMin.Y);
        rect.OffsetMax = new Vector2(-FocusRoom, rect.OffsetMax.Y);
        var (button, label) = InterfaceParts.Button(rect, color, caption, InterfaceSizes.Body, captionColor);
        if (note != null)
        {
            var captionRect = (RectTransform)label!.Transform;
            captionRect.Stretch(16f, 16f, 10f, 58f);
            InterfaceParts.Text(InterfaceParts.Fill(scene, "Note", rect, 16f, 16f, 70f, 20f), note, InterfaceSizes.MinText, Palette.MutedText);
        }
        return button;
    }

    /// <summary>A plain row for something else (the build label).</summary>
    public RectTransform Plain(string name, float height) => Next(name, height);

    private RectTransform Control(string rowName, string text)
    {
        var row = Next(rowName, RowHeight);
        var name = InterfaceParts.Fill(scene, "Name", row, 0f, ControlWidth + FocusRoom + 24f, 0f, 0f);
        InterfaceParts.Text(name, text, InterfaceSizes.Body, Palette.Text, alignment: TextAlignment.MiddleLeft);
        var control = InterfaceParts.Rect(scene, "Control", row);
        control.SetAnchors(new Vector2(1f, 0f), Vector2.One);
        control.Pivot = new Vector2(1f, 0.5f);
        // Inset from the list's edge, so the focus ring around the control is not clipped.
        control.SetSizeAndPosition(new Vector2(ControlWidth, -12f), new Vector2(-FocusRoom, 0f));
        return control;
    }

    private RectTransform Next(string name, float height)
    {
        var rect = InterfaceParts.TopStrip(scene, name, list, height, _used);
        _used += height + Gap;
        return rect;
    }
}

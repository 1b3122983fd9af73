using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

/// <summary>One number with its attribute: whole values without decimals, others with one.</summary>
public sealed partial class AttributeSlotView : Behaviour
{
    private UnitAttributeType _type;
    private Label _infoText = null!;

    public UnitAttributeType Type => _type;

    public Label InfoText => _infoText;

    public void SetValue(float value)
    {
        string format = value % 1f == 0f ? "0" : "0.0";
        _infoText.Text = value.ToString(format, CultureInfo.InvariantCulture);
    }
}

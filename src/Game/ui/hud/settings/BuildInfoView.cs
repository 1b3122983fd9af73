using System.Globalization;
using System.Text.Json;
using Core;
using Engine.Resources;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The build label: the app's version and the build's revision number from the "PlayerSettings" file.</summary>
public sealed partial class BuildInfoView : BehaviourComponent
{
    public const string PlayerSettingsPath = "PlayerSettings";

    private const string _infoFormat = "v{0} ({1})";
    private const string NoRevision = "0";

    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    private Label _buildInfoText = null!;

    public Label BuildInfoText => _buildInfoText;

    /// <summary>The shape of the build information file.</summary>
    public sealed class SimpleJson
    {
        public string RevisionNumber = "";
    }

    /// <summary>The file's revision number; "0" without the file, or when it does not read as the build information.</summary>
    public static string LoadRevisionNumber()
    {
        var file = BuiltInResources.Load<TextAsset>(PlayerSettingsPath);
        if (file == null) return NoRevision;
        try
        {
            return JsonSerializer.Deserialize<SimpleJson>(file.Text, JsonOptions)?.RevisionNumber ?? NoRevision;
        }
        catch (JsonException e)
        {
            Log.Warning($"{PlayerSettingsPath} does not read as build information: {e.Message}");
            return NoRevision;
        }
    }

    protected override void Awake() => _buildInfoText.Text = string.Format(CultureInfo.InvariantCulture, _infoFormat, Scene.Application.Version, LoadRevisionNumber());
}

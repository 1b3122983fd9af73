using Engine.Scenes;

namespace Game.Managers;

/// <summary>Loads the templates of the interface's repeated elements from the built-in resources.</summary>
public sealed class ResourcesManager : IDisposable
{
    /// <summary>The folder of interface templates.</summary>
    public const string TemplatesFolder = "UI/Templates/";

    private const string _subLevelSlotPath = TemplatesFolder + "SubLevelSlot";
    private const string _levelSlotPath = TemplatesFolder + "LevelSlot";
    private const string _rawCameraTemplatePath = TemplatesFolder + "RawCamera";
    private const string _inventorySlotPath = TemplatesFolder + "InventorySlot";

    /// <summary>Null when the resource does not exist, as for every loader here.</summary>
    public Template? LoadSubLevelSlot() => BuiltInResources.Load<Template>(_subLevelSlotPath);

    public Template? LoadLevelSlot() => BuiltInResources.Load<Template>(_levelSlotPath);

    public Template? LoadRawCameraTemplate() => BuiltInResources.Load<Template>(_rawCameraTemplatePath);

    public Template? LoadInventorySlot() => BuiltInResources.Load<Template>(_inventorySlotPath);

    /// <summary>Built-in templates stay registered for the whole run; there is nothing to release.</summary>
    public void UnloadResources(Template template) { }

    public void Dispose() { }
}

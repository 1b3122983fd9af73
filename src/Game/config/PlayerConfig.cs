namespace Game.Config;

public sealed class PlayerConfig : ConfigAsset
{
    public string Icon = "";
    public string Label = "";

    /// <summary>Nominal health before the armour of the equipped cloth is added.</summary>
    public int Health;

    public float WalkSpeed = 5f;
    public float RotateSpeed = 20f;
    public bool HasAllClothMeshes;
    public string FullSkinnedMesh = "";
    public List<UnitAttributeInfo> AttributeInfos = [];
}

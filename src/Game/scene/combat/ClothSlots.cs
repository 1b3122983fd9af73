using Engine.Rendering;

namespace Game.Player;

/// <summary>The player's seven mesh slots: the full body and the head the player starts with, then each cloth element.</summary>
public sealed record ClothSlots(SkinnedMeshRenderer Full, SkinnedMeshRenderer Head, SkinnedMeshRenderer Helmet, SkinnedMeshRenderer Vest,
    SkinnedMeshRenderer Uniform, SkinnedMeshRenderer Gloves, SkinnedMeshRenderer Shoes);

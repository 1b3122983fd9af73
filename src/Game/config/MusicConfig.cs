using Engine.Audio;

namespace Game.Config;

/// <summary>A music loop sequenced from short note patterns, rendered once at start-up.</summary>
public sealed class MusicConfig : ConfigAsset
{
    public MusicLoopRecipe Loop = new();
}

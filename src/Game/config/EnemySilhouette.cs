namespace Game.Config;

/// <summary>The shapes enemy kinds are built in, each readable from the tilted battle camera.</summary>
public enum EnemySilhouette
{
    /// <summary>Low and wide on short legs, a shell on its back.</summary>
    Beetle,

    /// <summary>Slim and tall, a spiked head, long legs.</summary>
    Runner,

    /// <summary>Hunched forward, long arms.</summary>
    Stalker,

    /// <summary>A broad block with heavy fists.</summary>
    Brute,

    /// <summary>Small, with horns.</summary>
    Imp,

    /// <summary>A floating hooded cone, no legs.</summary>
    Wraith,
}

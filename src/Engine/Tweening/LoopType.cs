namespace Engine.Tweening;

/// <summary>How a tween with several loops plays each one after the first.</summary>
public enum LoopType
{
    /// <summary>Every loop plays from the start values to the end values.</summary>
    Restart,

    /// <summary>Loops alternate direction: forward, then back to the start, then forward again.</summary>
    Yoyo,
}

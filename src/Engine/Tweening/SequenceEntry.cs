namespace Engine.Tweening;

/// <summary>One element of a sequence: a nested tween or a callback, placed at a time.</summary>
internal readonly record struct SequenceEntry(double At, Tween? Tween, Action? Callback);

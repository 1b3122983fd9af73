namespace Engine.UI;

/// <summary>
/// Opacity and interactivity for a whole subtree: <see cref="Alpha"/> multiplies down the hierarchy (nested
/// groups multiply), <see cref="Interactable"/> off disables every control below, and
/// <see cref="BlocksRaycasts"/> off lets the pointer pass through everything below.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Mathx.Clamp01(value);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False when an enabled group on <paramref name="gameObject"/> or above turns interaction off.</summary>
    public static bool AllowsInteraction(GameObject gameObject)
    {
        for (var t = gameObject.Transform; t != null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is { IsActiveAndEnabled: true, Interactable: false }) return false;
        }
        return true;
    }
}

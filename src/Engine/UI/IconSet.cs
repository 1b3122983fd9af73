namespace Engine.UI;

/// <summary>The pictures a label's &lt;sprite=N&gt; tags show, by index. Labels can share a set.</summary>
public sealed class IconSet(params Sprite[] icons)
{
    private readonly Sprite[] _icons = icons;

    /// <summary>Number of icons; &lt;sprite=N&gt; names them from 0.</summary>
    public int Count => _icons.Length;

    /// <summary>The icon at <paramref name="index"/>, or null when the set has none there.</summary>
    public Sprite? Get(int index) => index >= 0 && index < _icons.Length ? _icons[index] : null;
}

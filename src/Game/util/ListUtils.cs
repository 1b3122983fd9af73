namespace Utilities;

public static class ListUtils
{
    /// <summary>Shuffles in place from the game's gameplay stream: each position swaps with a uniform one at or after it.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = MathUtil.Random(i, list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}

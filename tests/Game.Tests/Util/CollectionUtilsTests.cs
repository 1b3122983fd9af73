/*
 * Checks the enum, array, hash set and range helpers on small inputs, with enums shaped so that a
 * plausible shortcut gives a different answer. Most tests make one call and compare its result,
 * while the array test carries one variable through a chain of edits, so each step there depends
 * on those before it.
 */
using Game.Utilities;
using Utilities;

namespace Game.Tests.Util;

public class CollectionUtilsTests
{
    [Flags]
    public enum Parts
    {
        None = 0,
        Head = 1,
        Body = 2,
        Legs = 4,
        Top = Head | Body,
    }

    /// <summary>
    /// Values are out of numeric order so that declaration order can be told from sorted order,
    /// where Alpha would come first.
    /// </summary>
    public enum Declared
    {
        Zeta = 5,
        Alpha = 1,
        Mid = 3,
    }

    /// <summary>
    /// Mid is 0 here but 3 in Declared, so converting by number instead of by name would fail.
    /// </summary>
    private enum Other
    {
        Mid,
    }

    [Fact]
    public void Values_come_in_declaration_order_and_are_counted()
    {
        Assert.Equal([Declared.Zeta, Declared.Alpha, Declared.Mid], EnumUtils.GetValues<Declared>());
        Assert.Equal(3, EnumUtils.GetCount<Declared>());
        Assert.Equal(3, EnumUtils.EnumCount[typeof(Declared)]);
    }

    /// <summary>
    /// Top is 3, so it is listed only when both Head and Body are set: Head with Legs is 5 and
    /// leaves it out. The zero member is not listed even for itself.
    /// </summary>
    [Theory]
    [InlineData(Parts.Head | Parts.Legs, new[] { Parts.Head, Parts.Legs })]
    [InlineData(Parts.Top, new[] { Parts.Head, Parts.Body, Parts.Top })]
    [InlineData(Parts.None, new Parts[0])]
    public void GetFlags_lists_the_set_values(Parts value, Parts[] expected)
    {
        Assert.Equal(expected, EnumUtils.GetFlags(value));
    }

    /// <summary>
    /// "1" is Alpha's number and is refused, though Enum.TryParse would take it. A failed parse
    /// leaves 0, which no member of Declared has.
    /// </summary>
    [Theory]
    [InlineData("alpha", true, Declared.Alpha)]
    [InlineData("MID", true, Declared.Mid)]
    [InlineData("1", false, default(Declared))]
    [InlineData("Beta", false, default(Declared))]
    public void TryParse_matches_names_ignoring_case(string text, bool found, Declared expected)
    {
        Assert.Equal(found, EnumUtils.TryParse(text, out Declared value));
        Assert.Equal(expected, value);
    }

    [Fact]
    public void Parse_takes_the_text_of_any_value()
    {
        Assert.Equal(Declared.Mid, EnumUtils.Parse<Declared>(Other.Mid));
        Assert.Throws<ArgumentException>(() => EnumUtils.Parse<Declared>("Beta"));
    }

    /// <summary>
    /// Asking for more than there are gives the whole array.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3, 4 })]
    [InlineData(9, new[] { 1, 2, 3, 4 })]
    [InlineData(0, new int[0])]
    public void TakeLast_gives_the_last_elements(int count, int[] expected)
    {
        int[] values = [1, 2, 3, 4];

        Assert.Equal(expected, values.TakeLast(count));
    }

    [Fact]
    public void Arrays_grow_and_shrink_by_reference()
    {
        int[] values = [1, 2];

        ArrayUtils.Add(ref values, 3);
        ArrayUtils.AddRange(ref values, [4, 2]);
        ArrayUtils.Insert(ref values, 0, 0);
        Assert.Equal([0, 1, 2, 3, 4, 2], values);

        // Only the first 2 goes and the last one stays; the later removal of 9, which is absent,
        // changes nothing.
        ArrayUtils.Remove(ref values, 2);
        Assert.Equal([0, 1, 3, 4, 2], values);
        ArrayUtils.Remove(ref values, 9);
        ArrayUtils.RemoveAt(ref values, 0);
        Assert.Equal([1, 3, 4, 2], values);
    }

    [Fact]
    public void ToHashSet_uses_the_comparer()
    {
        var set = HashSetUtils.ToHashSet(["a", "A", "b"], StringComparer.OrdinalIgnoreCase);

        Assert.Equal(2, set.Count);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(7, true)]
    [InlineData(2, false)]
    [InlineData(8, false)]
    public void RangeContains_includes_both_ends(int target, bool contained)
    {
        // The second argument acts as the end, not a length: 3 with a length of 7 would take in 8.
        Assert.Equal(contained, RangeIntUtils.RangeContains(new RangeInt(3, 7), target));
    }
}

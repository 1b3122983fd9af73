/*
 * Tests membership with both ends included, so a range whose End lies below its Start contains
 * nothing.
 */
namespace Utilities;

public static class RangeIntUtils
{
    public static bool RangeContains(RangeInt range, int target) => range.Start <= target && target <= range.End;
}

/*
 * Checks a list of fixed capacity that drops its oldest entries, filling it below, up to and
 * beyond its limit of 3.
 */
namespace TacticStrike.Engine.Tests.Diagnostics;

public class RecentListTests
{
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(4, new[] { 2, 3, 4 })]
    [InlineData(8, new[] { 6, 7, 8 })]
    public void Keeps_the_latest_entries_oldest_first(int added, int[] kept)
    {
        var list = new RecentList<int>(3);
        for (var i = 1; i <= added; i++) list.Add(i);

        Assert.Equal(kept, list.ToArray());
        Assert.Equal(kept.Length, list.Count);
        Assert.Equal(added, list.Total);
        if (kept.Length > 0) Assert.Equal(kept[^1], list[^1]);
        // Count is the limit, not capacity: with two entries, index 2 already throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => list[kept.Length]);
    }
}

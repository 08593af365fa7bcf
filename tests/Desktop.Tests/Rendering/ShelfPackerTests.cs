namespace TacticStrike.Desktop.Tests;

/// <summary>The placing of text images on an atlas page: no two live places overlap, and given-back room is used again.</summary>
public class ShelfPackerTests
{
    [Fact]
    public void A_page_filled_with_labels_of_mixed_sizes_holds_them_apart_and_inside()
    {
        var packer = new ShelfPacker(256, 256);
        var live = new List<PackedRect>();
        var sizes = new[] { (60, 20), (33, 41), (120, 20), (7, 7), (90, 41), (256, 12) };
        for (var i = 0; packer.TryPlace(sizes[i % sizes.Length].Item1, sizes[i % sizes.Length].Item2, out var place); i++)
            live.Add(place);

        Assert.True(live.Count > 20, $"only {live.Count} places");
        AssertApartAndInside(live, 256, 256);
        Assert.False(packer.TryPlace(256, 40, out _)); // full: a wide one has no row left
    }

    [Fact]
    public void Room_given_back_takes_new_images_so_a_changing_label_never_fills_the_page()
    {
        var packer = new ShelfPacker(128, 64);
        var live = new List<PackedRect>();
        // a counter whose text changes: each new image is made before the old one goes
        for (var n = 0; n < 500; n++)
        {
            Assert.True(packer.TryPlace(20 + n % 3 * 5, 18, out var place), $"no room at image {n}");
            live.Add(place);
            if (live.Count > 4)
            {
                packer.Release(live[0]);
                live.RemoveAt(0);
            }

            AssertApartAndInside(live, 128, 64);
        }
    }

    [Fact]
    public void An_emptied_row_takes_a_lower_height_class_and_a_new_row_starts_below_the_rows_in_use()
    {
        var packer = new ShelfPacker(64, 64);
        Assert.True(packer.TryPlace(64, 30, out var tall)); // a row 32 high
        Assert.True(packer.TryPlace(64, 20, out var below)); // a row 24 high, under it
        packer.Release(tall);
        Assert.True(packer.TryPlace(40, 14, out var reused)); // 16 high: into the emptied row
        Assert.Equal(0, reused.Y);
        Assert.True(packer.TryPlace(64, 8, out var last));
        AssertApartAndInside([below, reused, last], 64, 64);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 0)]
    [InlineData(65, 10)]
    [InlineData(10, 65)]
    public void Places_that_cannot_be_had_are_refused(int w, int h) => Assert.False(new ShelfPacker(64, 64).TryPlace(w, h, out _));

    private static void AssertApartAndInside(IReadOnlyList<PackedRect> places, int width, int height)
    {
        for (var i = 0; i < places.Count; i++)
        {
            var a = places[i];
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.Width <= width && a.Y + a.Height <= height, $"{a} is outside");
            for (var j = i + 1; j < places.Count; j++)
            {
                var b = places[j];
                var apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
        }
    }
}

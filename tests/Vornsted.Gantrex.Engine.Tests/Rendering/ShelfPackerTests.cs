/*
 * Checks how ShelfPacker hands out positions for glyph rectangles in an atlas that grows when it
 * runs out of room. One test places many rectangles of mixed sizes and, after the last one, checks
 * them against the final atlas bounds and against each other. The other asks for a glyph too wide
 * for the starting atlas, then for one past the size limit.
 */
using Vornsted.Gantrex.Engine.Backend.Raylib;

namespace Vornsted.Gantrex.Engine.Tests.Rendering;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Glyphs_never_overlap_keep_their_padding_and_stay_put_when_the_atlas_grows()
    {
        const int pad = 4;
        var packer = new ShelfPacker(128, 64, pad, 1024);
        var placed = new List<(int X, int Y, int W, int H)>();
        // The fixed seed gives the same rectangles on each run, so a failure can be repeated.
        var random = new System.Random(3);
        int growths = 0;
        for (int i = 0; i < 120; i++)
        {
            int w = random.Next(3, 30), h = random.Next(5, 40);
            Assert.True(packer.Place(w, h, out int x, out int y, out bool grew));
            if (grew) growths++;
            placed.Add((x, y, w, h));
        }
        Assert.True(growths >= 3, "the small start had to grow");
        foreach (var r in placed)
        {
            Assert.InRange(r.X, pad, packer.Width - r.W - pad);
            Assert.InRange(r.Y, pad, packer.Height - r.H - pad);
        }
        // Apart by twice the padding at least: each glyph's border of empty pixels is its own.
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                bool apart = a.X + a.W + 2 * pad <= b.X || b.X + b.W + 2 * pad <= a.X || a.Y + a.H + 2 * pad <= b.Y || b.Y + b.H + 2 * pad <= a.Y;
                Assert.True(apart, $"{a} and {b} overlap");
            }
    }

    [Fact]
    public void A_glyph_wider_than_the_atlas_widens_it_and_one_past_the_largest_atlas_is_refused()
    {
        var packer = new ShelfPacker(32, 16, 2, 128);
        Assert.True(packer.Place(50, 10, out _, out _, out bool grew));
        Assert.True(grew);
        // A glyph 50 wide with padding 2 on both sides needs 50 + 2 * 2 = 54.
        Assert.True(packer.Width >= 54);
        Assert.False(packer.Place(200, 10, out _, out _, out _));
        Assert.True(packer.Place(10, 10, out _, out _, out _)); // and it goes on placing what fits
    }
}

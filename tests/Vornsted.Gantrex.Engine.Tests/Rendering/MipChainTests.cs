/*
 * Checks how a picture is turned into a chain of ever smaller levels, stored one after another in
 * a byte buffer with four bytes per pixel. Build writes the whole chain, and Downsample remakes
 * the smaller levels for a range of rows that has changed in level 0.
 */
using Vornsted.Gantrex.Engine.Backend.Raylib;

namespace Vornsted.Gantrex.Engine.Tests.Rendering;

public sealed class MipChainTests
{
    /// <summary>
    /// Each side is halved and rounded down but stays at least 1, so the longer side sets the
    /// count: 3 x 1 goes straight to 1 x 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(270, 480, 9)] // 480 240 120 60 30 15 7 3 1
    [InlineData(3, 1, 2)]
    [InlineData(1024, 512, 11)]
    public void A_full_chain_goes_down_to_one_pixel(int w, int h, int levels) => Assert.Equal(levels, MipChain.Levels(w, h));

    [Fact]
    public void Levels_are_premultiplied_box_averages_and_a_sharp_picture_gets_only_its_own_level()
    {
        // 3x2: a white half-transparent pixel, red, green / blue, black, transparent.
        var px = new[] { new Color(255, 255, 255, 128), new Color(255, 0, 0), new Color(0, 255, 0), new Color(0, 0, 255), Color.Black, new Color(0, 0, 0, 0) };
        var buffer = Array.Empty<byte>();
        // Build replaces the empty buffer through the ref. Level 0 takes 3 * 2 * 4 = 24 bytes, so
        // level 1 starts at byte 24. The + 2 before dividing by 4 rounds to nearest: red is (128 +
        // 255 + 2) / 4 = 96.
        Assert.Equal(2, MipChain.Build(px, 3, 2, mipmaps: true, ref buffer));
        Assert.Equal(new byte[] { 128, 128, 128, 128 }, buffer[..4]); // premultiplied
        // Level 1 is 1x1: the average of the top-left 2x2 block (the odd column is left out).
        Assert.Equal(new byte[] { (128 + 255 + 0 + 0 + 2) / 4, (128 + 0 + 0 + 0 + 2) / 4, (128 + 0 + 255 + 0 + 2) / 4, (128 + 255 + 255 + 255 + 2) / 4 }, buffer[24..28]);
        Assert.Equal(1, MipChain.Build(px, 3, 2, mipmaps: false, ref buffer));
    }

    [Fact]
    public void Remaking_a_band_of_rows_matches_a_whole_new_chain()
    {
        const int w = 64, h = 40;
        var px = new Color[w * h];
        // The fixed seed gives the same pixels in each run.
        var random = new System.Random(5);
        for (int i = 0; i < px.Length; i++) px[i] = new Color((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
        var before = Array.Empty<byte>();
        int levels = MipChain.Build(px, w, h, true, ref before);
        // Paint rows 13 to 18 anew, then remake only their part of the smaller levels.
        for (int y = 13; y < 19; y++) for (int x = 0; x < w; x++) px[y * w + x] = new Color(255, (byte)x, (byte)y, 200);
        var whole = Array.Empty<byte>();
        MipChain.Build(px, w, h, true, ref whole);
        var band = (byte[])before.Clone();
        // Level 0 is copied from the finished chain because Downsample expects premultiplied bytes
        // there.
        Array.Copy(whole, 13 * w * 4, band, 13 * w * 4, 6 * w * 4);
        // The end row is exclusive. The odd start matters: row 6 of the next level mixes the old
        // row 12 with the new row 13.
        MipChain.Downsample(band, w, h, levels, 13, 19);
        Assert.Equal(whole[..MipChain.Size(w, h, levels)], band[..MipChain.Size(w, h, levels)]);
    }
}

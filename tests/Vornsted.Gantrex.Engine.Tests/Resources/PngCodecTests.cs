/*
 * Checks PngCodec by encoding and decoding a small sample, and by decoding PNG files assembled
 * here byte by byte. BuildPng writes the signature and the chunks around rows the caller has
 * already filtered, which gives the tests colour types, depths, row filters and interlacing of
 * their choice. RgbaRows lays pixels out as unfiltered rows, and Filter then turns those into the
 * form a real encoder would store. The remaining tests feed in unsupported, damaged and shipped
 * files.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Engine.Tests.Assets;

public class PngCodecTests
{
    // A 3x2 picture with every channel different, so swapped or shifted channels show.
    private static readonly Color[] Sample =
    {
        new(255, 0, 0, 255), new(0, 255, 0, 128), new(0, 0, 255, 0),
        new(10, 20, 30, 40), new(200, 150, 100, 255), new(1, 2, 3, 4),
    };

    [Fact]
    public void Encoded_pictures_decode_to_the_same_pixels()
    {
        var bytes = PngCodec.Encode(3, 2, Sample);
        var (w, h, px) = PngCodec.Decode(bytes);
        Assert.Equal((3, 2), (w, h));
        Assert.Equal(Sample, px);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_row_filter_is_undone(byte filter)
    {
        var raw = RgbaRows(Sample, 3, 2);
        // Three RGBA pixels make a row of 3 * 4 = 12 bytes, and the byte one pixel back is 4 away.
        // Whichever filter was applied, decoding must give back the same picture.
        var png = BuildPng(3, 2, bitDepth: 8, colorType: 6, Filter(raw, 3 * 4, 2, 4, filter));
        Assert.Equal(Sample, PngCodec.Decode(png).Pixels);
    }

    /// <summary>
    /// Each case holds colour type, bit depth, sample bytes of a 2 x 2 picture, palette, tRNS data
    /// and the expected pixels, in the order of the test's parameters. A tRNS chunk for RGB holds a
    /// 16-bit value per channel, so 0, 9 means 9. For a palette it holds one alpha per entry, and
    /// entries past its end, like index 2 here, are opaque.
    /// </summary>
    public static IEnumerable<object[]> ColourTypes()
    {
        // gray 8
        yield return new object[] { 0, 8, new byte[] { 0, 128, 255, 7 }, null!, null!, new[] { G(0), G(128), G(255), G(7) } };
        // gray + alpha
        yield return new object[] { 4, 8, new byte[] { 10, 255, 20, 0, 30, 128, 40, 1 }, null!, null!,
            new[] { new Color(10, 10, 10, 255), new Color(20, 20, 20, 0), new Color(30, 30, 30, 128), new Color(40, 40, 40, 1) } };
        // RGB with a transparent colour key
        yield return new object[] { 2, 8, new byte[] { 1, 2, 3, 9, 9, 9, 4, 5, 6, 7, 8, 9 }, null!, new byte[] { 0, 9, 0, 9, 0, 9 },
            new[] { new Color(1, 2, 3), new Color(9, 9, 9, 0), new Color(4, 5, 6), new Color(7, 8, 9) } };
        // 16-bit RGB keeps the high byte
        yield return new object[] { 2, 16, new byte[] { 0xAB, 0xCD, 0x12, 0x34, 0xFF, 0xFF, 0, 0, 0, 0, 0, 0, 1, 0, 2, 0, 3, 0, 0x80, 0, 0x40, 0, 0x20, 0 }, null!, null!,
            new[] { new Color(0xAB, 0x12, 0xFF), new Color(0, 0, 0), new Color(1, 2, 3), new Color(0x80, 0x40, 0x20) } };
        // 8-bit palette with partial transparency
        yield return new object[] { 3, 8, new byte[] { 0, 1, 2, 1 }, new byte[] { 255, 0, 0, 0, 255, 0, 0, 0, 255 }, new byte[] { 255, 100 },
            new[] { new Color(255, 0, 0), new Color(0, 255, 0, 100), new Color(0, 0, 255), new Color(0, 255, 0, 100) } };
    }

    [Theory]
    [MemberData(nameof(ColourTypes))]
    public void Colour_types_decode_to_rgba(int colorType, int depth, byte[] samples, byte[]? palette, byte[]? trns, Color[] expected)
    {
        // 2x2 pictures, no filtering.
        int stride = samples.Length / 2;
        // Each row needs a filter byte in front, left at 0 for no filter. With 24 sample bytes the
        // stride is 12: the first row fills 1 to 12, byte 13 is the second filter byte and the
        // second row starts at 14.
        var raw = new byte[(stride + 1) * 2];
        Array.Copy(samples, 0, raw, 1, stride);
        Array.Copy(samples, stride, raw, stride + 2, stride);
        var png = BuildPng(2, 2, depth, colorType, raw, palette, trns);
        Assert.Equal(expected, PngCodec.Decode(png).Pixels);
    }

    [Fact]
    public void Two_bit_palette_pixels_unpack_from_the_high_bits()
    {
        // Five pixels in one row: indices 3,2,1,0,3 pack into 0b11100100, 0b11000000.
        var palette = new byte[] { 0, 0, 0, 85, 85, 85, 170, 170, 170, 255, 255, 255 };
        // Five pixels of 2 bits take 10 bits, so the row spills into a second byte of which just
        // the top two bits count. The leading 0 is the filter byte.
        var raw = new byte[] { 0, 0b11100100, 0b11000000 };
        var px = PngCodec.Decode(BuildPng(5, 1, 2, 3, raw, palette)).Pixels;
        Assert.Equal(new byte[] { 255, 170, 85, 0, 255 }, px.Select(p => p.R).ToArray());
    }

    [Fact]
    public void Unsupported_and_broken_files_are_refused_with_a_reason()
    {
        // The pixel data itself is valid, so the interlace flag in the header is what must cause
        // the refusal.
        var interlaced = BuildPng(1, 1, 8, 6, new byte[] { 0, 1, 2, 3, 4 }, interlace: 1);
        var e = Assert.Throws<NotSupportedException>(() => PngCodec.Decode(interlaced));
        Assert.Contains("nterlaced", e.Message);

        // PNG allows RGB with 8 or 16 bits per channel, so a depth of 4 has to be refused.
        Assert.Throws<NotSupportedException>(() => PngCodec.Decode(BuildPng(1, 1, 4, 2, new byte[] { 0, 0, 0 })));
        Assert.Throws<InvalidDataException>(() => PngCodec.Decode(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }));

        var good = PngCodec.Encode(3, 2, Sample);
        // Cut in half, the file may fail in the chunk reading or in the decompression, so the kind
        // of exception is left open.
        Assert.ThrowsAny<Exception>(() => PngCodec.Decode(good.AsSpan(0, good.Length / 2)));
    }

    [Fact]
    public void Shipped_icons_decode()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "assets", "icons", "oil_drum.png");
        var (w, h, px) = PngCodec.Decode(File.ReadAllBytes(file));
        Assert.Equal((128, 128), (w, h));
        Assert.Equal(0, px[0].A); // transparent corner
        Assert.Equal(255, px[64 * 128 + 64].A); // opaque middle
    }

    private static Color G(byte v) => new(v, v, v);

    private static byte[] RgbaRows(Color[] px, int w, int h)
    {
        var raw = new byte[(w * 4 + 1) * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var c = px[y * w + x];
                // Skips the full rows above, this row's filter byte and the pixels to the left. In
                // a picture 3 wide, pixel (1, 1) starts at 13 + 1 + 4 = 18.
                int o = y * (w * 4 + 1) + 1 + x * 4;
                raw[o] = c.R; raw[o + 1] = c.G; raw[o + 2] = c.B; raw[o + 3] = c.A;
            }
        return raw;
    }

    /// <summary>Applies one PNG filter to every row of unfiltered data (row filter bytes included).</summary>
    private static byte[] Filter(byte[] raw, int stride, int h, int bpp, byte filter)
    {
        var outp = new byte[raw.Length];
        for (int y = 0; y < h; y++)
        {
            int row = y * (stride + 1) + 1;
            outp[row - 1] = filter;
            for (int i = 0; i < stride; i++)
            {
                // a, b and c are the bytes to the left, above and above left, taken as 0 outside
                // the picture. They come from the unfiltered input and not from outp, because a
                // decoder predicts from bytes it has already restored.
                int a = i >= bpp ? raw[row + i - bpp] : 0;
                int b = y > 0 ? raw[row - (stride + 1) + i] : 0;
                int c = i >= bpp && y > 0 ? raw[row - (stride + 1) + i - bpp] : 0;
                int pred = filter switch
                {
                    0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2,
                    _ => Paeth(a, b, c),
                };
                // The difference wraps modulo 256, as PNG requires. With filter 1, a 0 after a 255
                // is stored as 1, and the decoder gets 255 + 1 = 256, which is 0 again.
                outp[row + i] = (byte)(raw[row + i] - pred);
            }
        }
        return outp;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b, then c; the decoder
    /// must break ties the same way. For a = 10, b = 20, c = 10 the estimate is 20, so b is chosen.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>
    /// Bytes 10 and 11 of the header stay 0, the standard compression and filter methods. The
    /// palette and transparency chunks must come before the pixel data that depends on them.
    /// </summary>
    private static byte[] BuildPng(int w, int h, int bitDepth, int colorType, byte[] filteredRows, byte[]? palette = null, byte[]? trns = null, byte interlace = 0)
    {
        using var ms = new MemoryStream();
        ms.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, w);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), h);
        ihdr[8] = (byte)bitDepth; ihdr[9] = (byte)colorType; ihdr[12] = interlace;
        Chunk(ms, "IHDR", ihdr);
        if (palette is not null) Chunk(ms, "PLTE", palette);
        if (trns is not null) Chunk(ms, "tRNS", trns);
        using (var z = new MemoryStream())
        {
            // The compressor has to be closed before the buffer is read, since closing writes its
            // last bytes. The final argument keeps the buffer open beyond that.
            using (var zs = new ZLibStream(z, CompressionLevel.Fastest, true)) zs.Write(filteredRows);
            Chunk(ms, "IDAT", z.ToArray());
        }
        Chunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    /// <summary>
    /// The length written first counts the data alone, without the type or the checksum.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        s.Write(System.Text.Encoding.ASCII.GetBytes(type));
        s.Write(data);
        s.Write(new byte[4]); // the decoder does not check CRCs
    }
}

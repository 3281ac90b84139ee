/*
 * Turns PNG bytes into rows of Color and back. Decode walks the chunks, joins the compressed image
 * data, checks the header and inflates everything into one buffer; Unfilter then restores that
 * buffer in place and ReadPixel converts it pixel by pixel. Encode goes the other way in one fixed
 * format, with WriteChunk framing each piece and adding its checksum. Both directions share the
 * same buffer layout: each row is one filter byte followed by stride bytes of samples.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Reads and writes PNG files: 8- and 16-bit gray, gray+alpha, RGB, RGBA and 1-8 bit palette images,
/// non-interlaced. Anything else is refused with a <see cref="NotSupportedException"/> naming what it met.
/// </summary>
public static class PngCodec
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static Texture DecodeTexture(string name, ReadOnlySpan<byte> file)
    {
        var (w, h, px) = Decode(file);
        return new Texture(name, w, h, px);
    }

    public static (int Width, int Height, Color[] Pixels) Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 8 || !file[..8].SequenceEqual(Signature)) throw new InvalidDataException("Not a PNG file (bad signature).");
        int pos = 8;
        // Until a header chunk is read the size stays zero, which the check after the loop reports
        // as a missing header.
        int width = 0, height = 0, bitDepth = 0, colorType = -1;
        byte[]? palette = null;
        byte[]? trns = null;
        // Image data may be split over several IDAT chunks that form one zlib stream, so they are
        // joined before inflating.
        using var idat = new MemoryStream();
        bool sawEnd = false;
        while (pos + 8 <= file.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(file[pos..]);
            // A chunk is its data plus 12 bytes: length, type and checksum. The sum is done in
            // long so that a huge length cannot overflow past the check, and a length with its top
            // bit set reads as negative.
            if (len < 0 || pos + 12 + (long)len > file.Length) throw new InvalidDataException("PNG chunk runs past the end of the file.");
            var type = System.Text.Encoding.ASCII.GetString(file.Slice(pos + 4, 4));
            var data = file.Slice(pos + 8, len);
            pos += 12 + len;
            // Chunk types not listed here are skipped, since pos has already moved to the next
            // chunk.
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    bitDepth = data[8];
                    colorType = data[9];
                    if (data[10] != 0 || data[11] != 0) throw new NotSupportedException("PNG uses an unknown compression or filter method.");
                    if (data[12] != 0) throw new NotSupportedException("Interlaced PNG files are not supported; save it non-interlaced.");
                    break;
                case "PLTE": palette = data.ToArray(); break;
                case "tRNS": trns = data.ToArray(); break;
                case "IDAT": idat.Write(data); break;
                case "IEND": sawEnd = true; break;
            }
            if (sawEnd) break;
        }
        if (width <= 0 || height <= 0) throw new InvalidDataException("PNG has no valid header.");
        // Checked in long before anything is allocated; the limit of 67,108,864 pixels also keeps
        // width * height within an int further down.
        if ((long)width * height > 64L * 1024 * 1024) throw new NotSupportedException($"PNG of {width}x{height} is too large.");

        // Samples stored per pixel. A palette image (type 3) has one, the index.
        int channels = colorType switch
        {
            0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4,
            _ => throw new NotSupportedException($"PNG colour type {colorType} is not supported."),
        };
        bool depthOk = colorType switch
        {
            3 => bitDepth is 1 or 2 or 4 or 8,
            _ => bitDepth is 8 or 16,
        };
        if (!depthOk) throw new NotSupportedException($"PNG colour type {colorType} with bit depth {bitDepth} is not supported.");
        if (colorType == 3 && palette is null) throw new InvalidDataException("Palette PNG without a palette.");

        int bitsPerPixel = channels * bitDepth;
        // Rows are padded to whole bytes: 10 pixels at 1 bit need (10 + 7) / 8 = 2 bytes.
        int stride = (width * bitsPerPixel + 7) / 8;
        // Distance in bytes to the left neighbour used by the filters. With several pixels in a
        // byte it is still 1, the previous byte.
        int bpp = Math.Max(1, bitsPerPixel / 8);
        var raw = new byte[(stride + 1) * height];
        idat.Position = 0;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            int read = 0;
            while (read < raw.Length)
            {
                // A read may return less than asked for, so the loop goes on until the buffer is
                // full; zero before that means the data ended early.
                int n = z.Read(raw, read, raw.Length - read);
                if (n == 0) throw new InvalidDataException("PNG image data is truncated.");
                read += n;
            }
        }

        // Has to come before ReadPixel, because until then the samples are only differences from
        // their neighbours.
        Unfilter(raw, stride, height, bpp);

        var pixels = new Color[width * height];
        for (int y = 0; y < height; y++)
        {
            int row = y * (stride + 1) + 1;
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = ReadPixel(raw, row, x, colorType, bitDepth, palette, trns);
        }
        return (width, height, pixels);
    }

    /// <summary>
    /// Undoes each row's filter in place. Rows go top to bottom and bytes left to right, because
    /// each prediction uses neighbours that are already restored. Additions wrap modulo 256, as the
    /// format expects: 200 + 100 gives 44.
    /// </summary>
    private static void Unfilter(byte[] raw, int stride, int height, int bpp)
    {
        for (int y = 0; y < height; y++)
        {
            int row = y * (stride + 1);
            byte filter = raw[row];
            // For row 0 prev is negative, so each use of it below is guarded by y > 0; the missing
            // row counts as zeros.
            int cur = row + 1, prev = row + 1 - (stride + 1);
            switch (filter)
            {
                case 0: break;
                case 1:
                    // The first pixel has no left neighbour and is stored as it is, so the loop
                    // starts at bpp.
                    for (int i = bpp; i < stride; i++) raw[cur + i] += raw[cur + i - bpp];
                    break;
                case 2:
                    if (y > 0) for (int i = 0; i < stride; i++) raw[cur + i] += raw[prev + i];
                    break;
                case 3:
                    for (int i = 0; i < stride; i++)
                    {
                        int left = i >= bpp ? raw[cur + i - bpp] : 0;
                        int up = y > 0 ? raw[prev + i] : 0;
                        // The average is taken in int, so 255 and 255 give 255 instead of losing
                        // the carry.
                        raw[cur + i] += (byte)((left + up) >> 1);
                    }
                    break;
                case 4:
                    for (int i = 0; i < stride; i++)
                    {
                        int a = i >= bpp ? raw[cur + i - bpp] : 0;
                        int b = y > 0 ? raw[prev + i] : 0;
                        int c = i >= bpp && y > 0 ? raw[prev + i - bpp] : 0;
                        raw[cur + i] += (byte)Paeth(a, b, c);
                    }
                    break;
                default: throw new InvalidDataException($"PNG row {y} has unknown filter {filter}.");
            }
        }
    }

    /// <summary>
    /// Picks whichever of left (a), up (b) and upper left (c) is closest to a + b - c. For 10, 20,
    /// 12 the estimate is 18, the distances are 8, 2 and 6, and 20 is returned. Ties go to a, then
    /// b; another order would decode different bytes.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    private static Color ReadPixel(byte[] raw, int row, int x, int colorType, int depth, byte[]? palette, byte[]? trns)
    {
        if (colorType == 3)
        {
            int perByte = 8 / depth;
            int b = raw[row + x / perByte];
            // The leftmost pixel sits in the highest bits. At depth 2, pixel 5 is in byte 1 with
            // shift 8 - 2 * 2 = 4.
            int shift = 8 - depth * (x % perByte + 1);
            int index = (b >> shift) & ((1 << depth) - 1);
            // An index beyond the palette gives Color.Clear instead of an exception.
            if (index * 3 + 2 >= palette!.Length) return Color.Clear;
            // The transparency list may be shorter than the palette; the remaining entries are
            // opaque.
            byte alpha = trns is not null && index < trns.Length ? trns[index] : (byte)255;
            return new Color(palette[index * 3], palette[index * 3 + 1], palette[index * 3 + 2], alpha);
        }
        int step = depth / 8;
        int channels = colorType switch { 0 => 1, 2 => 3, 4 => 2, _ => 4 };
        int o = row + x * channels * step;
        byte S(int c) => raw[o + c * step]; // 16-bit samples keep their high byte
        // The transparent colour is compared at full depth, since two 16-bit samples can share a
        // high byte and still differ.
        int Full(int c) => step == 2 ? (raw[o + c * 2] << 8) | raw[o + c * 2 + 1] : raw[o + c];
        switch (colorType)
        {
            case 0:
            {
                byte a = 255;
                if (trns is { Length: >= 2 } && Full(0) == BinaryPrimitives.ReadUInt16BigEndian(trns)) a = 0;
                return new Color(S(0), S(0), S(0), a);
            }
            case 2:
            {
                byte a = 255;
                // The key is three 16-bit values, and a pixel turns transparent only when all
                // three channels match.
                if (trns is { Length: >= 6 } &&
                    Full(0) == BinaryPrimitives.ReadUInt16BigEndian(trns) &&
                    Full(1) == BinaryPrimitives.ReadUInt16BigEndian(trns.AsSpan(2)) &&
                    Full(2) == BinaryPrimitives.ReadUInt16BigEndian(trns.AsSpan(4))) a = 0;
                return new Color(S(0), S(1), S(2), a);
            }
            case 4: return new Color(S(0), S(0), S(0), S(1));
            default: return new Color(S(0), S(1), S(2), S(3));
        }
    }

    /// <summary>Writes an 8-bit RGBA PNG (row 0 at the top).</summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<Color> pixels)
    {
        if (pixels.Length != width * height) throw new ArgumentException("Pixel count does not match the size.");
        int stride = width * 4;
        var raw = new byte[(stride + 1) * height];
        for (int y = 0; y < height; y++)
        {
            int row = y * (stride + 1);
            raw[row] = 1; // "sub" filter: cheap and compresses gradients well
            // Reset for each row, because the first pixel of a row is predicted from zero and not
            // from the row above.
            int prevR = 0, prevG = 0, prevB = 0, prevA = 0;
            for (int x = 0; x < width; x++)
            {
                var c = pixels[y * width + x];
                int o = row + 1 + x * 4;
                // Differences wrap modulo 256: 10 after 250 is stored as 16, and Unfilter gets 250
                // + 16 = 10 back.
                raw[o] = (byte)(c.R - prevR); raw[o + 1] = (byte)(c.G - prevG);
                raw[o + 2] = (byte)(c.B - prevB); raw[o + 3] = (byte)(c.A - prevA);
                prevR = c.R; prevG = c.G; prevB = c.B; prevA = c.A;
            }
        }
        using var ms = new MemoryStream();
        ms.Write(Signature);
        Span<byte> ihdr = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr[4..], height);
        // 8 bits per sample, colour type 6 (RGBA), then the standard compression and filter
        // methods and no interlacing.
        ihdr[8] = 8; ihdr[9] = 6; ihdr[10] = 0; ihdr[11] = 0; ihdr[12] = 0;
        WriteChunk(ms, "IHDR", ihdr);
        using (var zdata = new MemoryStream())
        {
            // The compressor must be disposed before the bytes are taken, as that writes its last
            // block and checksum.
            using (var z = new ZLibStream(zdata, CompressionLevel.Optimal, leaveOpen: true)) z.Write(raw);
            WriteChunk(ms, "IDAT", zdata.ToArray());
        }
        WriteChunk(ms, "IEND", ReadOnlySpan<byte>.Empty);
        return ms.ToArray();
    }

    public static byte[] Encode(Texture texture) => Encode(texture.Width, texture.Height, texture.Pixels);

    /// <summary>
    /// The type must be four ASCII characters, filling the second half of the 8-byte head.
    /// </summary>
    private static void WriteChunk(Stream s, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> head = stackalloc byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        System.Text.Encoding.ASCII.GetBytes(type, head[4..]);
        s.Write(head);
        s.Write(data);
        // The checksum covers type and data but not the length. It starts from all ones, runs on
        // across both calls and is inverted once at the end.
        uint crc = Crc32(head[4..], 0xFFFFFFFFu);
        crc = Crc32(data, crc) ^ 0xFFFFFFFFu;
        Span<byte> tail = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(tail, crc);
        s.Write(tail);
    }

    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>
    /// Works out the effect of each byte value on the checksum in advance, lowest bit first, so
    /// Crc32 needs one lookup per byte instead of eight steps.
    /// </summary>
    private static uint[] BuildCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    /// <summary>
    /// Takes and returns the raw running value, without the final inversion, so that calls can be
    /// chained.
    /// </summary>
    private static uint Crc32(ReadOnlySpan<byte> data, uint crc)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}

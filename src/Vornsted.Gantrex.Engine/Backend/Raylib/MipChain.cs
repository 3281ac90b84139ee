namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>
/// A picture as the GPU takes it: premultiplied RGBA, followed for smooth pictures by each smaller level
/// down to 1x1 (a 2x2 box average of the level above). Made on the CPU because asking the driver to
/// make the levels stalls on the frames it is still drawing (and, the first time, compiles a shader of
/// its own: a tenth of a second before the first frame).
/// </summary>
internal static class MipChain
{
    /// <summary>How many levels a full chain of a picture this size has.</summary>
    public static int Levels(int width, int height)
    {
        int levels = 1;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
        }
        return levels;
    }

    /// <summary>Bytes of the first <paramref name="levels"/> levels.</summary>
    public static int Size(int width, int height, int levels)
    {
        int total = 0;
        for (int i = 0; i < levels; i++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2)) total += width * height * 4;
        return total;
    }

    /// <summary>Fills <paramref name="buffer"/> (grown as needed) from straight-alpha pixels and returns the number of levels written.</summary>
    public static int Build(Color[] pixels, int width, int height, bool mipmaps, ref byte[] buffer)
    {
        int levels = mipmaps ? Levels(width, height) : 1;
        int total = Size(width, height, levels);
        if (buffer.Length < total) buffer = new byte[total];
        var dst = buffer;
        for (int i = 0, o = 0; i < pixels.Length; i++, o += 4)
        {
            var p = pixels[i];
            int a = p.A;
            dst[o] = (byte)((p.R * a + 127) / 255);
            dst[o + 1] = (byte)((p.G * a + 127) / 255);
            dst[o + 2] = (byte)((p.B * a + 127) / 255);
            dst[o + 3] = p.A;
        }
        Downsample(dst, width, height, levels, 0, height);
        return levels;
    }

    /// <summary>Remakes the smaller levels under rows <paramref name="fromRow"/> to <paramref name="toRow"/> (exclusive) of level 0.</summary>
    public static void Downsample(byte[] chain, int width, int height, int levels, int fromRow, int toRow)
    {
        int from = 0, sw = width, sh = height;
        for (int level = 1; level < levels; level++)
        {
            int to = from + sw * sh * 4, dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            int y0 = Math.Max(0, fromRow / 2), y1 = Math.Min(dh, (toRow + 1) / 2 + 1);
            for (int y = y0; y < y1; y++)
            {
                int ra = Math.Min(2 * y, sh - 1), rb = Math.Min(2 * y + 1, sh - 1);
                for (int x = 0; x < dw; x++)
                {
                    int ca = Math.Min(2 * x, sw - 1), cb = Math.Min(2 * x + 1, sw - 1);
                    int a = from + (ra * sw + ca) * 4, b = from + (ra * sw + cb) * 4, c = from + (rb * sw + ca) * 4, d = from + (rb * sw + cb) * 4;
                    int o = to + (y * dw + x) * 4;
                    for (int k = 0; k < 4; k++) chain[o + k] = (byte)((chain[a + k] + chain[b + k] + chain[c + k] + chain[d + k] + 2) >> 2);
                }
            }
            fromRow = y0;
            toRow = y1;
            from = to;
            sw = dw;
            sh = dh;
        }
    }
}

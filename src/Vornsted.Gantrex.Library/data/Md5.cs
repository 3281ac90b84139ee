using System.Buffers.Binary;
using System.Numerics;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// MD5 for the short texts the save store digests. Computed in managed code: the platform's
/// implementation pays a native call per digest, which dominated the cost of every saved value.
/// </summary>
public static class Md5
{
    private static readonly uint[] K = BuildTable();
    private static readonly int[] Shift =
    [
        7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22,
        5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20,
        4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23,
        6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21,
    ];

    /// <summary>Writes the 16-byte digest of <paramref name="data"/> into <paramref name="digest"/>.</summary>
    public static void HashData(ReadOnlySpan<byte> data, Span<byte> digest)
    {
        if (digest.Length < 16) throw new ArgumentException("The digest needs 16 bytes.", nameof(digest));
        uint a0 = 0x67452301, b0 = 0xefcdab89, c0 = 0x98badcfe, d0 = 0x10325476;

        int full = data.Length / 64;
        for (int i = 0; i < full; i++) Block(data.Slice(i * 64, 64), ref a0, ref b0, ref c0, ref d0);

        // The tail, the 0x80 marker and the bit length fill one or two last blocks.
        Span<byte> last = stackalloc byte[128];
        last.Clear();
        var tail = data[(full * 64)..];
        tail.CopyTo(last);
        last[tail.Length] = 0x80;
        int lastLength = tail.Length < 56 ? 64 : 128;
        BinaryPrimitives.WriteUInt64LittleEndian(last[(lastLength - 8)..], (ulong)data.Length * 8);
        for (int offset = 0; offset < lastLength; offset += 64) Block(last.Slice(offset, 64), ref a0, ref b0, ref c0, ref d0);

        BinaryPrimitives.WriteUInt32LittleEndian(digest, a0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest[4..], b0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest[8..], c0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest[12..], d0);
    }

    private static void Block(ReadOnlySpan<byte> block, ref uint a0, ref uint b0, ref uint c0, ref uint d0)
    {
        Span<uint> m = stackalloc uint[16];
        for (int i = 0; i < 16; i++) m[i] = BinaryPrimitives.ReadUInt32LittleEndian(block[(i * 4)..]);
        var k = K;
        var s = Shift;
        uint a = a0, b = b0, c = c0, d = d0, t;
        // One loop per round keeps the round function out of the inner branch.
        for (int i = 0; i < 16; i++)
        {
            t = d; d = c; c = b;
            b += BitOperations.RotateLeft(((b & d) | (~b & t)) + a + k[i] + m[i], s[i]);
            a = t;
        }
        for (int i = 16; i < 32; i++)
        {
            t = d; d = c; c = b;
            b += BitOperations.RotateLeft(((t & b) | (~t & d)) + a + k[i] + m[(5 * i + 1) & 15], s[i]);
            a = t;
        }
        for (int i = 32; i < 48; i++)
        {
            t = d; d = c; c = b;
            b += BitOperations.RotateLeft((b ^ d ^ t) + a + k[i] + m[(3 * i + 5) & 15], s[i]);
            a = t;
        }
        for (int i = 48; i < 64; i++)
        {
            t = d; d = c; c = b;
            b += BitOperations.RotateLeft((d ^ (b | ~t)) + a + k[i] + m[(7 * i) & 15], s[i]);
            a = t;
        }
        a0 += a; b0 += b; c0 += c; d0 += d;
    }

    private static uint[] BuildTable()
    {
        var k = new uint[64];
        for (int i = 0; i < 64; i++) k[i] = (uint)(long)Math.Floor(Math.Abs(Math.Sin(i + 1)) * 4294967296.0);
        return k;
    }
}

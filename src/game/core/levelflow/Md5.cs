using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Greenwarden.Game;

/// <summary>
/// The MD5 digest, as the save's cipher derives its key. Worked out here rather than by the system's cryptography
/// library, which took some 4 MB of the process's memory to load for a digest of nine letters.
/// </summary>
static class Md5
{
    const int BlockSize = 64;

    static readonly int[] Shifts = [7, 12, 17, 22, 5, 9, 14, 20, 4, 11, 16, 23, 6, 10, 15, 21];

    /// <summary>The integer parts of 2³² × |sin(i + 1)|, which a double gives exactly.</summary>
    static readonly uint[] Sines = [.. Enumerable.Range(1, 64).Select(i => (uint)(long)Math.Floor(Math.Abs(Math.Sin(i)) * 4294967296.0))];

    // Optimised from the first call, as the cipher's steps are.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Hash(ReadOnlySpan<byte> data)
    {
        // The message, a 1 bit, zeros up to 8 bytes short of a whole block, and the length in bits.
        var padded = new byte[(data.Length + 8) / BlockSize * BlockSize + BlockSize];
        data.CopyTo(padded);
        padded[data.Length] = 0x80;
        BinaryPrimitives.WriteUInt64LittleEndian(padded.AsSpan(padded.Length - 8), (ulong)data.Length * 8);

        uint a0 = 0x67452301, b0 = 0xefcdab89, c0 = 0x98badcfe, d0 = 0x10325476;
        Span<uint> words = stackalloc uint[16];
        for (var block = 0; block < padded.Length; block += BlockSize)
        {
            for (var w = 0; w < 16; w++) words[w] = BinaryPrimitives.ReadUInt32LittleEndian(padded.AsSpan(block + w * 4));
            var (a, b, c, d) = (a0, b0, c0, d0);
            for (var i = 0; i < 64; i++)
            {
                var (mix, word) = (i / 16) switch
                {
                    0 => ((b & c) | (~b & d), i),
                    1 => ((d & b) | (~d & c), (5 * i + 1) % 16),
                    2 => (b ^ c ^ d, (3 * i + 5) % 16),
                    _ => (c ^ (b | ~d), 7 * i % 16),
                };
                var sum = mix + a + Sines[i] + words[word];
                (a, d, c) = (d, c, b);
                b += BitOperations.RotateLeft(sum, Shifts[i / 16 * 4 + i % 4]);
            }
            (a0, b0, c0, d0) = (a0 + a, b0 + b, c0 + c, d0 + d);
        }

        var digest = new byte[16];
        BinaryPrimitives.WriteUInt32LittleEndian(digest, a0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(4), b0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(8), c0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(12), d0);
        return digest;
    }
}

/*
 * Enciphers and deciphers byte arrays, eight bytes at a time, under a key that the constructor
 * spreads into three schedules of sixteen round keys. EncryptCbc and DecryptCbc handle the fill
 * and the chaining and send each block three times through Des, which runs its rounds through
 * Feistel. The bit tables are turned into lookup tables when the type is initialised, so that a
 * block costs array reads and not a loop over bits. An instance changes nothing after
 * construction, and deciphering needs the key and iv that enciphering had.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Greenwarden.Game;

/// <summary>
/// Triple-DES (encipher, decipher, encipher) in CBC mode with PKCS#7 fill, as the save's values are stored. Worked out
/// here rather than by the system's cryptography library, which took some 4 MB of the process's memory to load for a
/// few short texts a level. Bits are numbered as the standard numbers them: 1 is the highest of the first byte.
/// </summary>
sealed class TripleDes
{
    const int BlockSize = 8, Rounds = 16;

    static readonly byte[] Initial =
    [
        58, 50, 42, 34, 26, 18, 10, 2, 60, 52, 44, 36, 28, 20, 12, 4, 62, 54, 46, 38, 30, 22, 14, 6, 64, 56, 48, 40, 32, 24, 16, 8,
        57, 49, 41, 33, 25, 17, 9, 1, 59, 51, 43, 35, 27, 19, 11, 3, 61, 53, 45, 37, 29, 21, 13, 5, 63, 55, 47, 39, 31, 23, 15, 7,
    ];

    static readonly byte[] Final = Inverse(Initial);

    /// <summary>
    /// Each group of six takes four neighbouring bits and one more from either side, wrapping round
    /// at the ends, so 32 bits become 48.
    /// </summary>
    static readonly byte[] Expansion =
    [
        32, 1, 2, 3, 4, 5, 4, 5, 6, 7, 8, 9, 8, 9, 10, 11, 12, 13, 12, 13, 14, 15, 16, 17,
        16, 17, 18, 19, 20, 21, 20, 21, 22, 23, 24, 25, 24, 25, 26, 27, 28, 29, 28, 29, 30, 31, 32, 1,
    ];

    static readonly byte[] Mixing = [16, 7, 20, 21, 29, 12, 28, 17, 1, 15, 23, 26, 5, 18, 31, 10, 2, 8, 24, 14, 32, 27, 3, 9, 19, 13, 30, 6, 22, 11, 4, 25];

    static readonly byte[] KeyChoice =
    [
        57, 49, 41, 33, 25, 17, 9, 1, 58, 50, 42, 34, 26, 18, 10, 2, 59, 51, 43, 35, 27, 19, 11, 3, 60, 52, 44, 36,
        63, 55, 47, 39, 31, 23, 15, 7, 62, 54, 46, 38, 30, 22, 14, 6, 61, 53, 45, 37, 29, 21, 13, 5, 28, 20, 12, 4,
    ];

    static readonly byte[] RoundKeyChoice =
    [
        14, 17, 11, 24, 1, 5, 3, 28, 15, 6, 21, 10, 23, 19, 12, 4, 26, 8, 16, 7, 27, 20, 13, 2,
        41, 52, 31, 37, 47, 55, 30, 40, 51, 45, 33, 48, 44, 49, 39, 56, 34, 53, 46, 42, 50, 36, 29, 32,
    ];

    /// <summary>
    /// The shifts add up to 28, so both key halves end the sixteen rounds where they began.
    /// </summary>
    static readonly byte[] KeyShifts = [1, 1, 2, 2, 2, 2, 2, 2, 1, 2, 2, 2, 2, 2, 2, 1];

    /// <summary>The eight substitutions, each four rows of sixteen.</summary>
    static readonly byte[] Boxes =
    [
        14, 4, 13, 1, 2, 15, 11, 8, 3, 10, 6, 12, 5, 9, 0, 7, 0, 15, 7, 4, 14, 2, 13, 1, 10, 6, 12, 11, 9, 5, 3, 8,
        4, 1, 14, 8, 13, 6, 2, 11, 15, 12, 9, 7, 3, 10, 5, 0, 15, 12, 8, 2, 4, 9, 1, 7, 5, 11, 3, 14, 10, 0, 6, 13,

        15, 1, 8, 14, 6, 11, 3, 4, 9, 7, 2, 13, 12, 0, 5, 10, 3, 13, 4, 7, 15, 2, 8, 14, 12, 0, 1, 10, 6, 9, 11, 5,
        0, 14, 7, 11, 10, 4, 13, 1, 5, 8, 12, 6, 9, 3, 2, 15, 13, 8, 10, 1, 3, 15, 4, 2, 11, 6, 7, 12, 0, 5, 14, 9,

        10, 0, 9, 14, 6, 3, 15, 5, 1, 13, 12, 7, 11, 4, 2, 8, 13, 7, 0, 9, 3, 4, 6, 10, 2, 8, 5, 14, 12, 11, 15, 1,
        13, 6, 4, 9, 8, 15, 3, 0, 11, 1, 2, 12, 5, 10, 14, 7, 1, 10, 13, 0, 6, 9, 8, 7, 4, 15, 14, 3, 11, 5, 2, 12,

        7, 13, 14, 3, 0, 6, 9, 10, 1, 2, 8, 5, 11, 12, 4, 15, 13, 8, 11, 5, 6, 15, 0, 3, 4, 7, 2, 12, 1, 10, 14, 9,
        10, 6, 9, 0, 12, 11, 7, 13, 15, 1, 3, 14, 5, 2, 8, 4, 3, 15, 0, 6, 10, 1, 13, 8, 9, 4, 5, 11, 12, 7, 2, 14,

        2, 12, 4, 1, 7, 10, 11, 6, 8, 5, 3, 15, 13, 0, 14, 9, 14, 11, 2, 12, 4, 7, 13, 1, 5, 0, 15, 10, 3, 9, 8, 6,
        4, 2, 1, 11, 10, 13, 7, 8, 15, 9, 12, 5, 6, 3, 0, 14, 11, 8, 12, 7, 1, 14, 2, 13, 6, 15, 0, 9, 10, 4, 5, 3,

        12, 1, 10, 15, 9, 2, 6, 8, 0, 13, 3, 4, 14, 7, 5, 11, 10, 15, 4, 2, 7, 12, 9, 5, 6, 1, 13, 14, 0, 11, 3, 8,
        9, 14, 15, 5, 2, 8, 12, 3, 7, 0, 4, 10, 1, 13, 11, 6, 4, 3, 2, 12, 9, 5, 15, 10, 11, 14, 1, 7, 6, 0, 8, 13,

        4, 11, 2, 14, 15, 0, 8, 13, 3, 12, 9, 7, 5, 10, 6, 1, 13, 0, 11, 7, 4, 9, 1, 10, 14, 3, 5, 12, 2, 15, 8, 6,
        1, 4, 11, 13, 12, 3, 7, 14, 10, 15, 6, 8, 0, 5, 9, 2, 6, 11, 13, 8, 1, 4, 10, 7, 9, 5, 0, 15, 14, 2, 3, 12,

        13, 2, 8, 4, 6, 15, 11, 1, 10, 9, 3, 14, 5, 0, 12, 7, 1, 15, 13, 8, 10, 3, 7, 4, 12, 5, 6, 11, 0, 14, 9, 2,
        7, 11, 4, 1, 9, 12, 14, 2, 0, 6, 10, 13, 15, 3, 5, 8, 2, 1, 14, 7, 4, 10, 8, 13, 15, 12, 9, 0, 3, 5, 6, 11,
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so these and Substitution must
    /// stay below the tables they read. The number is the input's width; the table's length sets
    /// the output's.
    /// </summary>
    static readonly Permutation Opening = new(Initial, 64), Closing = new(Final, 64), Widening = new(Expansion, 32),
        KeyOpening = new(KeyChoice, 64), RoundKeyOpening = new(RoundKeyChoice, 56);

    /// <summary>For each box and each six bits into it, its four bits out, already in their places after the mixing.</summary>
    static readonly uint[] Substitution = [.. Enumerable.Range(0, 8 * 64).Select(entry => (uint)Permutation.Slow(
        (ulong)Boxes[entry / 64 * 64 + (((entry >> 4) & 2) | (entry & 1)) * 16 + ((entry >> 1) & 0xf)] << (28 - entry / 64 * 4), 32, Mixing))];

    readonly ulong[][] keys;

    /// <summary>A key of 16 bytes (the third part is the first) or 24. Its parity bits are ignored.</summary>
    public TripleDes(ReadOnlySpan<byte> key)
    {
        if (key.Length is not (16 or 24)) throw new CryptographicException("A Triple-DES key is 16 or 24 bytes long.");
        // The third part is the last 8 bytes of a long key, or the first 8 of a short one.
        var third = key.Length == 24 ? key[16..] : key[..8];
        keys = [Schedule(key[..8]), Schedule(key[8..16]), Schedule(third)];
    }

    public byte[] EncryptCbc(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv)
    {
        // Fill is 1 to 8 bytes, never 0: 5 bytes of text get three 3s, and 8 bytes get a further
        // block of eight 8s, so the last byte can always tell how much to remove.
        var fill = BlockSize - plain.Length % BlockSize;
        var output = new byte[plain.Length + fill];
        plain.CopyTo(output);
        output.AsSpan(plain.Length).Fill((byte)fill);
        // Only the first 8 bytes of the iv are read, and a shorter one throws.
        var chain = BinaryPrimitives.ReadUInt64BigEndian(iv);
        for (var at = 0; at < output.Length; at += BlockSize)
        {
            // Output already holds the filled text and is enciphered in place, each block being
            // read before it is overwritten.
            var block = BinaryPrimitives.ReadUInt64BigEndian(output.AsSpan(at)) ^ chain;
            chain = Des(Des(Des(block, keys[0], false), keys[1], true), keys[2], false);
            BinaryPrimitives.WriteUInt64BigEndian(output.AsSpan(at), chain);
        }
        return output;
    }

    public byte[] DecryptCbc(ReadOnlySpan<byte> cipher, ReadOnlySpan<byte> iv)
    {
        // Empty input is refused too: enciphering gives at least one block, and the fill is read
        // from the last byte below.
        if (cipher.Length == 0 || cipher.Length % BlockSize != 0) throw new CryptographicException("The input is not a whole number of blocks.");
        var output = new byte[cipher.Length];
        var chain = BinaryPrimitives.ReadUInt64BigEndian(iv);
        for (var at = 0; at < cipher.Length; at += BlockSize)
        {
            var block = BinaryPrimitives.ReadUInt64BigEndian(cipher[at..]);
            // The three steps of enciphering are undone last first, each with its direction turned
            // round.
            BinaryPrimitives.WriteUInt64BigEndian(output.AsSpan(at), Des(Des(Des(block, keys[2], true), keys[1], false), keys[0], true) ^ chain);
            chain = block;
        }
        var fill = output[^1];
        // The range is checked first, so the slice can't start before the array. An ending of 3,
        // 3, 3 passes and 2, 3, 3 throws. A wrong key usually fails here, but a chance last byte
        // of 1 passes, so success doesn't prove the key right.
        if (fill is 0 or > BlockSize || output.AsSpan(output.Length - fill).ContainsAnyExcept(fill))
            throw new CryptographicException("Padding is invalid and cannot be removed.");
        return output[..^fill];
    }

    // Optimised from the first call: a coin's worth of stars is deciphered and enciphered again in the tick that takes it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static ulong Des(ulong block, ulong[] roundKeys, bool decrypts)
    {
        block = Opening.Apply(block);
        uint left = (uint)(block >> 32), right = (uint)block;
        for (var round = 0; round < Rounds; round++)
        {
            // Deciphering is the same sixteen rounds with the round keys taken from last to first.
            var key = roundKeys[decrypts ? Rounds - 1 - round : round];
            (left, right) = (right, left ^ Feistel(right, key));
        }
        // The halves are joined the other way round, which cancels the last round's swap; without
        // that, the reversed keys would not undo the block.
        return Closing.Apply(((ulong)right << 32) | left);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static uint Feistel(uint half, ulong key)
    {
        var mixed = Widening.Apply(half) ^ key;
        uint result = 0;
        // Box 0 takes the highest six of the 48 bits and box 7 the lowest. The outer two bits
        // choose the row and the middle four the column: 011011 into box 0 is row 1, column 13,
        // which gives 5. No two boxes fill the same output bits, so OR joins them.
        for (var box = 0; box < 8; box++) result |= Substitution[box * 64 + ((int)(mixed >> (42 - 6 * box)) & 0x3f)];
        return result;
    }

    static ulong[] Schedule(ReadOnlySpan<byte> key)
    {
        var chosen = KeyOpening.Apply(BinaryPrimitives.ReadUInt64BigEndian(key));
        // The 56 chosen bits are split into two halves of 28, each kept in the low bits of a uint.
        uint c = (uint)(chosen >> 28) & 0xfffffff, d = (uint)chosen & 0xfffffff;
        var schedule = new ulong[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            (c, d) = (Rotate(c, KeyShifts[round]), Rotate(d, KeyShifts[round]));
            schedule[round] = RoundKeyOpening.Apply(((ulong)c << 28) | d);
        }
        return schedule;
    }

    /// <summary>
    /// Turns within 28 bits, not 32: 0x8000001 by 1 gives 0x0000003, and the mask drops what was
    /// shifted past the top.
    /// </summary>
    static uint Rotate(uint half, int by) => ((half << by) | (half >> (28 - by))) & 0xfffffff;

    /// <summary>
    /// Takes, for each entry of a table, the bit of the input (of the given width) that it numbers, highest first: worked
    /// out for each byte of the input at once, from what each of its 256 values gives.
    /// </summary>
    sealed class Permutation
    {
        readonly ulong[] byBytes;
        readonly int width;

        public Permutation(byte[] table, int width)
        {
            this.width = width;
            // One run of 256 results for each input byte, the highest byte first. At width 32,
            // entry 257 is byte 1 with value 1, so it holds the result for 0x00010000.
            byBytes = [.. Enumerable.Range(0, width / 8 * 256).Select(entry => Slow((ulong)(entry % 256) << (width - 8 - entry / 256 * 8), width, table))];
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public ulong Apply(ulong input)
        {
            ulong output = 0;
            // Each output bit comes from a single input bit, so the results of the separate bytes
            // can be joined with OR.
            for (var at = 0; at < width / 8; at++) output |= byBytes[at * 256 + ((int)(input >> (width - 8 - at * 8)) & 0xff)];
            return output;
        }

        public static ulong Slow(ulong input, int width, byte[] table)
        {
            ulong output = 0;
            // Bit 1 is shifted down by width - 1 and the last bit by 0. A table may repeat bits or
            // leave them out.
            foreach (var bit in table) output = (output << 1) | ((input >> (width - bit)) & 1);
            return output;
        }
    }

    /// <summary>
    /// The table must name each number from 1 to its length once. Initial starts with 58, so entry
    /// 58 of the inverse is 1.
    /// </summary>
    static byte[] Inverse(byte[] table)
    {
        var inverse = new byte[table.Length];
        for (var i = 0; i < table.Length; i++) inverse[table[i] - 1] = (byte)(i + 1);
        return inverse;
    }
}

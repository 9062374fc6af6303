using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace BrassAlley.Game.Data;

/// <summary>
/// Enciphers the successive contents of one save file. The cipher works on each block of eight bytes alone, so a block
/// that reads as it did in the last contents enciphers as it did then: only the blocks that changed are worked out
/// again. A save that stores a countdown every second thus costs a few blocks and not the whole file.
/// </summary>
public sealed class SaveCipher(string passPhrase) : IDisposable
{
    private const int Block = 8;

    // Two changed blocks closer than this are enciphered in one call, which costs a little more than a block.
    private const int Bridge = 4;

    // The last contents, padded, and their ciphertext; the buffers grow and are kept.
    private byte[] plain = [];
    private byte[] cipher = [];
    private int length;

    private byte[] file = [];

    // Kept from save to save: setting one up costs more than enciphering a few blocks.
    private ICryptoTransform? blocks;

    /// <summary>The bytes of the file that holds the UTF-8 JSON, valid until the next call.</summary>
    public ReadOnlyMemory<byte> FileOf(ReadOnlySpan<byte> json)
    {
        var previous = length;
        length = (json.Length / Block + 1) * Block;
        var kept = Math.Min(previous, length);
        Grow(ref plain, length, kept);
        Grow(ref cipher, length, kept);

        // The new contents, padded as PKCS #7 pads them, block by block against the old.
        var padded = (stackalloc byte[Block]);
        var (runStart, runEnd) = (-1, 0);
        for (var at = 0; at < length; at += Block)
        {
            var block = at + Block <= json.Length ? json.Slice(at, Block) : Padded(json[at..], padded);
            var old = plain.AsSpan(at, Block);
            if (at + Block <= kept && block.SequenceEqual(old))
            {
                continue;
            }

            block.CopyTo(old);
            if (runStart >= 0 && at - runEnd >= Bridge * Block)
            {
                Encipher(runStart, runEnd);
                runStart = -1;
            }

            runStart = runStart < 0 ? at : runStart;
            runEnd = at + Block;
        }

        if (runStart >= 0)
        {
            Encipher(runStart, runEnd);
        }

        var preamble = Encoding.UTF8.Preamble;
        var size = preamble.Length + Base64.GetMaxEncodedToUtf8Length(length);
        if (file.Length < size)
        {
            file = new byte[size];
        }

        preamble.CopyTo(file);
        _ = Base64.EncodeToUtf8(cipher.AsSpan(0, length), file.AsSpan(preamble.Length), out _, out _);
        return file.AsMemory(0, size);
    }

    public void Dispose() => blocks?.Dispose();

    private void Encipher(int start, int end)
    {
        blocks ??= EncryptionTool.BlockEncryptor(passPhrase);
        _ = blocks.TransformBlock(plain, start, end - start, cipher, start);
    }

    private static ReadOnlySpan<byte> Padded(ReadOnlySpan<byte> tail, Span<byte> block)
    {
        block.Fill((byte)(Block - tail.Length));
        tail.CopyTo(block);
        return block;
    }

    private static void Grow(ref byte[] buffer, int size, int kept)
    {
        if (buffer.Length >= size)
        {
            return;
        }

        var grown = new byte[Math.Max(size, buffer.Length * 2)];
        buffer.AsSpan(0, kept).CopyTo(grown);
        buffer = grown;
    }
}

/*
 * Encodes a texture as an 8-bit RGBA PNG without an imaging library. Write emits the signature and
 * then the header, pixel and end chunks in the order the format requires, and Chunk frames each
 * one with its length, type and checksum. The checksum table is built once, when the class is
 * first used.
 */
using System.IO.Compression;
using System.Text;
using Headhunt.Engine;

namespace Headhunt.Testing;

/// <summary>Writes a texture as a PNG file, top row first, to look at what a test drew.</summary>
public static class PngWriter
{
    private static readonly uint[] crcTable = MakeCrcTable();

    public static void Write(Texture2D texture, string path)
    {
        // GetFullPath gives a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        var header = new byte[13];
        BigEndian(header, 0, (uint)texture.Width);
        BigEndian(header, 4, (uint)texture.Height);
        // Bit depth 8 and colour type 6 (RGBA) match the four bytes per pixel in the stride.
        header[8] = 8;
        header[9] = 6;
        Chunk(file, "IHDR", header);

        var stride = texture.Width * 4;
        using var packed = new MemoryStream();
        // Must be disposed before packed is read, as that writes the end of the compressed data;
        // leaveOpen keeps the memory stream usable.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            // Texture rows are stored bottom first, so they are walked backwards.
            for (var row = texture.Height - 1; row >= 0; row--)
            {
                // Each row starts with its filter type, 0 for unfiltered: a 2x2 texture packs 2 *
                // (1 + 8) = 18 bytes.
                z.WriteByte(0);
                z.Write(texture.Pixels, row * stride, stride);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        var head = new byte[8];
        BigEndian(head, 0, (uint)data.Length);
        Encoding.ASCII.GetBytes(type, 0, 4, head, 4);
        output.Write(head);
        output.Write(data);
        // Covers the type and the data but not the length, so it skips the first four bytes of
        // head.
        var crc = Crc(Crc(0xFFFFFFFFu, head.AsSpan(4)), data) ^ 0xFFFFFFFFu;
        var tail = new byte[4];
        BigEndian(tail, 0, crc);
        output.Write(tail);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    private static void BigEndian(byte[] bytes, int at, uint value)
    {
        bytes[at] = (byte)(value >> 24);
        bytes[at + 1] = (byte)(value >> 16);
        bytes[at + 2] = (byte)(value >> 8);
        bytes[at + 3] = (byte)value;
    }
}

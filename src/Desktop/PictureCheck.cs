using System.Buffers.Binary;

namespace Tidehearth.Desktop;

/// <summary>
/// Looks a picture over before its pixels are decoded: a PNG whole to its last chunk, every chunk as it was written,
/// and of a size the device can hold. A damaged picture is named to the player instead of reaching the decoder.
/// </summary>
internal static class PictureCheck
{
    /// <summary>No page or tile is larger; a header that says more is damaged.</summary>
    public const int MaxSide = 8192;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>The picture's width and height, once the whole file has been found sound.</summary>
    public static (int Width, int Height) Check(string file)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new StartupException($"The game's pictures are missing: {file} was not found.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The game's pictures cannot be read: {file} could not be opened ({e.Message}).");
        }
        return Size(data) ?? throw Damaged(file);
    }

    public static StartupException Damaged(string file) => new($"The game's pictures are damaged: {file} is not a whole picture.");

    /// <summary>Checks each file on its own thread; the first of them, in order, that fails is the one named.</summary>
    public static (int Width, int Height)[] CheckAll(IReadOnlyList<string> files)
    {
        var sizes = new (int, int)[files.Count];
        var failures = new StartupException?[files.Count];
        Parallel.For(0, files.Count, i =>
        {
            try
            {
                sizes[i] = Check(files[i]);
            }
            catch (StartupException e)
            {
                failures[i] = e;
            }
        });
        if (failures.FirstOrDefault(f => f is not null) is { } first)
            throw first;
        return sizes;
    }

    /// <summary>The size in the header of a whole PNG, or null for anything else.</summary>
    internal static (int Width, int Height)? Size(ReadOnlySpan<byte> data)
    {
        if (!data.StartsWith(Signature))
            return null;
        (int, int)? size = null;
        bool pixels = false;
        int at = Signature.Length;
        while (data.Length - at >= 12)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
            if (length > data.Length - at - 12)
                return null;
            var typeAndBody = data.Slice(at + 4, 4 + (int)length);
            if (Crc(typeAndBody) != BinaryPrimitives.ReadUInt32BigEndian(data[(at + 8 + (int)length)..]))
                return null;
            var type = typeAndBody[..4];
            var body = typeAndBody[4..];
            at += 12 + (int)length;
            if (size is null)
            {
                // The header comes first, and says what can be decoded.
                if (!type.SequenceEqual("IHDR"u8) || body.Length != 13)
                    return null;
                int width = BinaryPrimitives.ReadInt32BigEndian(body), height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                byte depth = body[8], colour = body[9];
                if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide || depth is not (1 or 2 or 4 or 8 or 16) ||
                    colour is not (0 or 2 or 3 or 4 or 6) || body[10] != 0 || body[11] != 0 || body[12] > 1)
                    return null;
                size = (width, height);
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                pixels = true;
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                return pixels ? size : null;
            }
        }
        return null;
    }

    private static uint Crc(ReadOnlySpan<byte> data)
    {
        uint c = uint.MaxValue;
        foreach (byte b in data)
            c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return ~c;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}

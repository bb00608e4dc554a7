using System.Buffers.Binary;

namespace Tidehearth.Desktop;

/// <summary>
/// Looks the sound files over before any is played: a RIFF wave of plain samples whose data is all in the file. The
/// device would otherwise be handed the length the header claims, however little of it is there.
/// </summary>
internal static class SoundCheck
{
    /// <summary>Every sound of the folder; the first that is not whole is named to the player.</summary>
    public static void Folder(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (string file in Directory.EnumerateFiles(folder, "*.wav").Order(StringComparer.Ordinal))
        {
            bool whole;
            try
            {
                using var stream = File.OpenRead(file);
                whole = IsWhole(stream);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new StartupException($"The game's sounds cannot be read: {file} could not be opened ({e.Message}).");
            }
            if (!whole)
                throw new StartupException($"The game's sounds are damaged: {file} is not a whole sound.");
        }
    }

    /// <summary>True for a wave of 8- or 16-bit samples whose format comes before its data and whose data is all there.</summary>
    internal static bool IsWhole(Stream wave)
    {
        Span<byte> head = stackalloc byte[12];
        if (wave.ReadAtLeast(head, 12, throwOnEndOfStream: false) < 12 || !head[..4].SequenceEqual("RIFF"u8) || !head[8..].SequenceEqual("WAVE"u8))
            return false;
        long riffEnd = 8L + BinaryPrimitives.ReadUInt32LittleEndian(head[4..]);
        if (riffEnd > wave.Length)
            return false;
        int blockAlign = 0;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> format = stackalloc byte[16];
        while (wave.Position + 8 <= riffEnd)
        {
            wave.ReadExactly(chunk);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            long end = wave.Position + size + (size & 1);
            if (wave.Position + size > riffEnd)
                return false;
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16)
                    return false;
                wave.ReadExactly(format);
                int kind = BinaryPrimitives.ReadUInt16LittleEndian(format), channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
                int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]), bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(format[12..]);
                if (kind != 1 || channels is not (1 or 2) || rate is < 4000 or > 192000 || bits is not (8 or 16) || blockAlign != channels * bits / 8)
                    return false;
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                return blockAlign > 0 && size > 0 && size % blockAlign == 0;
            }
            wave.Position = end;
        }
        return false;
    }
}

/*
 * Packs samples into a WAV held in memory, a 44-byte header and then the data, and saves it
 * through a temporary file beside the target.
 */
using System.Buffers.Binary;

namespace Tidehearth.Bake.Sound;

/// <summary>Writes 16-bit PCM mono WAV files at the synthesiser's rate.</summary>
public static class WavWriter
{
    /// <summary>The file's bytes; samples beyond ±1 are held at full scale, never wrapped round.</summary>
    public static byte[] Encode(IReadOnlyList<double> samples)
    {
        int dataBytes = samples.Count * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // This size leaves out the first eight bytes, hence 36 and not 44.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Synth.SampleRate);
        // Bytes per second, bytes per sample and bits per sample must agree, so a change of width
        // or channels touches all three.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Synth.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < samples.Count; i++)
        {
            double value = Math.Clamp(samples[i], -1, 1) * 32767;
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)Math.Round(value));
        }
        return bytes;
    }

    public static void Write(string path, IReadOnlyList<double> samples)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // The move comes only after the whole file is written, so a failed write leaves the old
        // one intact.
        File.WriteAllBytes(path + ".part", Encode(samples));
        File.Move(path + ".part", path, overwrite: true);
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Tidehearth.Bake;

/// <summary>Content hashes that decide what a bake must redo.</summary>
public static class Hashing
{
    public static string OfFile(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));

    public static string OfText(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Changes whenever the bake tool itself is rebuilt with different code.</summary>
    public static string ToolVersion { get; } = typeof(Hashing).Assembly.ManifestModule.ModuleVersionId.ToString("N");
}

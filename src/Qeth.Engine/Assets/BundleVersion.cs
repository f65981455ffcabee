using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Qeth.Engine;

/// <summary>
/// One version of one bundle. Name and hash come from the network and end up in a file path and an address, so only
/// plain ones make a version at all.
/// </summary>
public sealed partial record BundleVersion
{
    static readonly string NoHash = new('0', 2 * SHA256.HashSizeInBytes);

    BundleVersion(string name, string hash) => (Name, Hash) = (name, hash);

    public string Name { get; }

    /// <summary>The SHA-256 of the bundle's zip file, in hexadecimal.</summary>
    public string Hash { get; }

    /// <summary>Null when the name or the hash is not plain.</summary>
    public static BundleVersion? Of(string name, string? hash) =>
        IsPlainName(name) && hash?.Length == NoHash.Length && hash.All(char.IsAsciiHexDigit)
            ? new BundleVersion(name, hash.ToLowerInvariant())
            : null;

    /// <summary>For the bundle that holds the manifest: nothing can tell its hash beforehand.</summary>
    public static BundleVersion Unversioned(string name) =>
        Of(name, NoHash) ?? throw new ArgumentException($"\"{name}\" can't name a bundle.", nameof(name));

    /// <exception cref="InvalidDataException">The bytes are not this version.</exception>
    public AssetBundle Open(byte[] bytes) =>
        Hash == NoHash || Hash == Convert.ToHexStringLower(SHA256.HashData(bytes))
            ? AssetBundle.FromZip(bytes)
            : throw new InvalidDataException($"The bundle {Name} does not match its hash.");

    internal static bool IsPlainName(string name) => PlainName().IsMatch(name);

    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9_.-]{0,99}\z")]
    private static partial Regex PlainName();
}

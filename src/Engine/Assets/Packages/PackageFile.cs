using System.Security.Cryptography;

namespace Varnholt.Engine.Assets;

/// <summary>One line of a manifest: a file's name below the package's folder, its size in bytes and its hash in hex.</summary>
public sealed record PackageFile(string Name, int Size, string Sha256)
{
    private const int HashDigits = 64;

    /// <summary>Whether the name stays below the package's folder and the hash is fit to be a file name.</summary>
    internal bool IsWellFormed =>
        Size >= 0 && Name.Split('/').All(IsPlainName) && Sha256.Length == HashDigits && Sha256.All(char.IsAsciiHexDigitLower);

    public static PackageFile Describe(string name, byte[] content) =>
        new(name, content.Length, Convert.ToHexStringLower(SHA256.HashData(content)));

    internal static bool IsPlainName(string name) =>
        name.Trim('.').Length > 0 && name.All(c => char.IsLetterOrDigit(c) || c is '.' or '_' or '-');

    internal bool Matches(byte[] content) => Describe(Name, content) == this;
}

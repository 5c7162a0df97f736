using System.Security.Cryptography;

namespace GameFrame;

/// <summary>One line of an asset list: a bundle's relative path, its checksum in hex and its size in bytes.</summary>
public sealed record ABInfo(string abName, string md5, int fileSize)
{
    public bool Matches(byte[] content) =>
        content.Length == fileSize && md5.Equals(Convert.ToHexString(MD5.HashData(content)), StringComparison.OrdinalIgnoreCase);
}

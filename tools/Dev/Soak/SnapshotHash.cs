/*
 * Gives a snapshot's SHA-256 as upper-case hex, comparable as text.
 */
using System.Security.Cryptography;

namespace Varnholt.Dev.Soak;

internal static class SnapshotHash
{
    public static string Of(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}

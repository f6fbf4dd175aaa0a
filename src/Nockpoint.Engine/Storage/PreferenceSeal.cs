using System.Buffers;
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// Seals an int under its key name with HMAC-SHA256, stored as "value:seal" (seal in hex) in one string
/// so value and seal are always written together. The key name is inside the MAC, so a sealed value copied
/// to another key does not open.
/// </summary>
internal static class PreferenceSeal
{
    public const int KeyBytes = 32;

    private static readonly byte[] Domain = "nockpoint secure preference v1\0"u8.ToArray();

    public static string Seal(ReadOnlySpan<byte> secret, string name, int value)
    {
        Span<byte> mac = stackalloc byte[HMACSHA256.HashSizeInBytes];
        Compute(secret, name, value, mac);
        return value.ToString(CultureInfo.InvariantCulture) + ":" + Convert.ToHexStringLower(mac);
    }

    /// <summary>True and the value when <paramref name="stored"/> is well formed and its seal matches.</summary>
    public static bool TryOpen(ReadOnlySpan<byte> secret, string name, string stored, out int value)
    {
        value = 0;
        int colon = stored.IndexOf(':');
        if (colon < 0)
            return false;
        ReadOnlySpan<char> sealHex = stored.AsSpan(colon + 1);
        if (sealHex.Length != HMACSHA256.HashSizeInBytes * 2)
            return false;
        if (!int.TryParse(stored.AsSpan(0, colon), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int parsed))
            return false;

        Span<byte> found = stackalloc byte[HMACSHA256.HashSizeInBytes];
        if (Convert.FromHexString(sealHex, found, out _, out int written) != OperationStatus.Done || written != found.Length)
            return false;
        Span<byte> expected = stackalloc byte[HMACSHA256.HashSizeInBytes];
        Compute(secret, name, parsed, expected);
        if (!CryptographicOperations.FixedTimeEquals(found, expected))
            return false;
        value = parsed;
        return true;
    }

    private static void Compute(ReadOnlySpan<byte> secret, string name, int value, Span<byte> mac)
    {
        // domain | name length (4 bytes LE) | name (UTF-8) | value (4 bytes LE): no two inputs share a message.
        int nameBytes = Encoding.UTF8.GetByteCount(name);
        byte[] message = new byte[Domain.Length + 4 + nameBytes + 4];
        Domain.CopyTo(message, 0);
        BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(Domain.Length), nameBytes);
        Encoding.UTF8.GetBytes(name, message.AsSpan(Domain.Length + 4));
        BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(Domain.Length + 4 + nameBytes), value);
        HMACSHA256.HashData(secret, message, mac);
    }
}

using System.Buffers.Binary;

namespace Nockpoint.IconMaker;

/// <summary>
/// A Windows .ico holding each size as a PNG, which every Windows since Vista reads, and the C# compiler embeds as
/// the executable's icon as it is.
/// </summary>
public static class IcoFile
{
    public static byte[] Pack(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        const int headerBytes = 6, entryBytes = 16;
        using var file = new MemoryStream();
        var bytes = new byte[entryBytes];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4), (ushort)images.Count);
        file.Write(bytes, 0, headerBytes);

        int offset = headerBytes + entryBytes * images.Count;
        foreach (var (size, png) in images)
        {
            if (size is < 1 or > 256) throw new ArgumentOutOfRangeException(nameof(images), size, "an icon is 1 to 256 pixels wide");
            Array.Clear(bytes);
            // A width or height of 256 is written as 0.
            bytes[0] = bytes[1] = (byte)(size & 0xFF);
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(6), 32);
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(8), (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(12), (uint)offset);
            file.Write(bytes);
            offset += png.Length;
        }
        foreach (var (_, png) in images) file.Write(png);
        return file.ToArray();
    }
}

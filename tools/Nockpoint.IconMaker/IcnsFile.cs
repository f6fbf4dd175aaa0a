using System.Buffers.Binary;
using System.Text;

namespace Nockpoint.IconMaker;

/// <summary>A macOS .icns for the app bundle: PNG images under the types that name each size, and their Retina twins.</summary>
public static class IcnsFile
{
    // Each type is an image of the given pixel width; the ic11..ic14 types are the 2x forms of 16..256 points.
    private static readonly (string Type, int Size)[] Types =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <param name="pngs">PNG images by pixel width; a type whose size is missing is left out.</param>
    public static byte[] Pack(IReadOnlyDictionary<int, byte[]> pngs)
    {
        using var body = new MemoryStream();
        var header = new byte[8];
        foreach (var (type, size) in Types)
        {
            if (!pngs.TryGetValue(size, out var png)) continue;
            Encoding.ASCII.GetBytes(type, header);
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)(png.Length + header.Length));
            body.Write(header);
            body.Write(png);
        }

        using var file = new MemoryStream();
        Encoding.ASCII.GetBytes("icns", header);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)(body.Length + header.Length));
        file.Write(header);
        body.WriteTo(file);
        return file.ToArray();
    }
}

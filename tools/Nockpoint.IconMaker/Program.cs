using Nockpoint.IconMaker;
using SkiaSharp;

// Draws the game's icon at every size the platforms ask for and packs the Windows and macOS icon files:
//   dotnet run --project tools/Nockpoint.IconMaker [-- OUTPUT_DIR]     (default assets/icon)
string output = args.Length > 0 ? args[0] : Path.Combine("assets", "icon");
Directory.CreateDirectory(output);

int[] windowSizes = [16, 32, 48, 64, 128, 256];
var pngs = new SortedDictionary<int, byte[]>();
foreach (int size in (int[])[.. windowSizes, 512])
{
    using var bitmap = IconArt.Render(size);
    using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    pngs[size] = data.ToArray();
}

var ico = new List<(int, byte[])>();
foreach (int size in windowSizes)
{
    File.WriteAllBytes(Path.Combine(output, $"nockpoint-{size}.png"), pngs[size]);
    ico.Add((size, pngs[size]));
}
File.WriteAllBytes(Path.Combine(output, "nockpoint.ico"), IcoFile.Pack(ico));
File.WriteAllBytes(Path.Combine(output, "nockpoint.icns"), IcnsFile.Pack(pngs));
Console.WriteLine($"icons written to {Path.GetFullPath(output)}");

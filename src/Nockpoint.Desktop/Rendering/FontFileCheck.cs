namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// Checks a TrueType or OpenType file before raylib reads it. Raylib's reader (stb_truetype) trusts every offset
/// and count it finds, so a cut or damaged file reads past its end and kills the process; this walks the same
/// structures it walks (the table directory, head, hhea, maxp, hmtx, cmap, then loca and glyf or the CFF
/// INDEXes, DICTs and FDSelect) and refuses the file while that is still a message.
/// </summary>
public static class FontFileCheck
{
    /// <exception cref="InvalidDataException">The file is not a font that can be read safely; the message says what is wrong.</exception>
    public static void Check(byte[] font) => new FontTables(font).Check();
}

using System.Numerics;
using Nockpoint.Desktop.Rendering;
using Nockpoint.Engine.Services;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Shows why the game stopped to a player who started it from a desktop and never sees stderr: the message and where
/// the log is, until they close the window or press Escape. It uses the window the game opened when there is one,
/// else opens its own, and draws with the game's font only when that font checks out, else with raylib's own.
/// </summary>
public static class StartupErrorWindow
{
    private const string Title = "Nockpoint could not start";
    private const string Hint = "Press Escape or close the window to quit.";
    private const float TitleSize = 34f;
    private const float TextSize = 22f;
    private const float Margin = 48f;

    private static readonly RColor Background = new(24, 28, 40, 255);
    private static readonly RColor TitleColor = new(240, 120, 96, 255);
    private static readonly RColor TextColor = new(232, 232, 236, 255);
    private static readonly RColor HintColor = new(150, 156, 172, 255);

    /// <param name="message">What went wrong, as stderr had it.</param>
    /// <param name="logPath">The log file, or null when none could be written.</param>
    public static void Show(string message, string? logPath, ILog? log)
    {
        if (!Raylib.IsWindowReady() && !Open()) return;
        string where = logPath is null ? "No log could be written." : $"The log is at {logPath}";
        log?.Info("start-up failure shown in the window until it is closed");

        var font = LoadFont([Title, message, where, Hint], out bool ownFont);
        // Raylib's own font is a 10-pixel bitmap that reads best with a little room between its letters.
        float spacing = ownFont ? 1f : TextSize / 10f;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(30);
            while (!Raylib.WindowShouldClose() && !Raylib.IsKeyPressed(KeyboardKey.Escape)) Draw(font, spacing, message, where);
        }
        finally
        {
            if (ownFont) Raylib.UnloadFont(font);
            Raylib.CloseWindow();
        }
    }

    private static bool Open()
    {
        using (DisplayProbe.Hold(out string? why))
        {
            if (why is not null) return false;
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow);
            Raylib.InitWindow(WindowHost.DefaultWidth, WindowHost.DefaultHeight, WindowHost.Title);
        }
        return Raylib.IsWindowReady();
    }

    // The game's font if it is sound (the failure may be that it is not), baked with just these texts' characters.
    private static Font LoadFont(string[] texts, out bool own)
    {
        own = false;
        try
        {
            DesktopFont.CheckFile(WindowHost.FontPath);
        }
        catch (InvalidDataException)
        {
            return Raylib.GetFontDefault();
        }
        int[] codepoints = FontCodepoints.Collect(texts);
        var font = Raylib.LoadFontEx(WindowHost.FontPath, (int)TitleSize, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id) return Raylib.GetFontDefault();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        own = true;
        return font;
    }

    private static void Draw(Font font, float spacing, string message, string where)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        float wrap = MathF.Max(100f, width - 2 * Margin);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        float y = Margin;
        y = Lines(font, spacing, Title, TitleSize, TitleColor, wrap, y) + TextSize;
        y = Lines(font, spacing, message, TextSize, TextColor, wrap, y) + TextSize;
        Lines(font, spacing, where, TextSize, TextColor, wrap, y);
        Raylib.DrawTextEx(font, Hint, new Vector2(Margin, height - Margin - TextSize), TextSize, spacing, HintColor);
        Raylib.EndDrawing();
    }

    private static float Lines(Font font, float spacing, string text, float size, RColor color, float wrap, float y)
    {
        foreach (string line in MessageLines.Wrap(text, wrap, t => Raylib.MeasureTextEx(font, t, size, spacing).X))
        {
            Raylib.DrawTextEx(font, line, new Vector2(Margin, y), size, spacing, color);
            y += size * 1.3f;
        }
        return y;
    }
}

using System.Globalization;
using System.Runtime.InteropServices;
using Nockpoint.Desktop.Options;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Services;
using Nockpoint.Game;
using Nockpoint.Game.Content;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Puts the desktop together: the data folders, the log, the calendar and the device facts, then a window or a
/// headless run of the game. Every failure becomes a message on stderr and exit code 1, never a bare stack trace;
/// a game data error is reported by its own message, which names the file, the entry and the field. In a window
/// run that a person watches, the message also stays on screen until they close the window.
/// </summary>
public sealed class DesktopHost
{
    private readonly HostOptions _options;
    private readonly DesktopGame _game;
    private readonly TextWriter _stderr;

    public DesktopHost(HostOptions options, DesktopGame game, TextWriter? stderr = null)
    {
        _options = options;
        _game = game;
        _stderr = stderr ?? Console.Error;
    }

    public int Run()
    {
        FileLog? log = null;
        try
        {
            var folders = DataFolders.ForCurrentUser(_options.DataDir);
            log = OpenLog(folders);
            var device = new FixedDeviceInfo(DeviceLanguage.FromCulture(CultureInfo.CurrentUICulture));
            ICalendar calendar = _options.Date is DateOnly day ? new FixedDateCalendar(day) : new SystemCalendar();
            log.Info($"Nockpoint {GameVersion.Current} on {Environment.OSVersion}, .NET {Environment.Version} from {RuntimeEnvironment.GetRuntimeDirectory()}; data {folders.Data}, cache {folders.Cache}; language {device.LanguageCode}");
            if (_options.Date is DateOnly d) log.Info($"calendar pinned to {d:yyyy-MM-dd}");

            var host = new HostContext(_options, folders, log, calendar, device) { InputScript = LoadScript(_options.InputScript) };
            return _options.Headless ? HeadlessRun.Run(host, _game.Install) : new WindowHost(host, _game).Run();
        }
        catch (Exception e)
        {
            string message = Report(e, log);
            if (_options.ShowsErrorsInWindow && e is not HostStartException { NoWindow: true })
                StartupErrorWindow.Show(message, log?.FilePath, log);
            return ExitCodes.Error;
        }
        finally
        {
            log?.Dispose();
        }
    }

    private FileLog OpenLog(DataFolders folders)
    {
        try
        {
            folders.Create();
            return FileLog.Open(folders.Data, _stderr);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostStartException($"the log cannot be written in the data folder {folders.Data} ({e.Message}): start the game with --data-dir DIR to use another folder", e);
        }
    }

    private static InputScript? LoadScript(string? path)
    {
        if (path is null) return null;
        try
        {
            return InputScript.Load(path);
        }
        catch (InvalidDataException e)
        {
            throw new HostStartException("input script: " + e.Message);
        }
    }

    /// <summary>Writes the failure to stderr and the log, once each; returns the message as the player is to read it.</summary>
    private string Report(Exception e, FileLog? log)
    {
        string message;
        bool expected = true;
        if (Find<HostStartException>(e) is { } start) message = start.Message;
        else if (Find<GameDataException>(e) is { } game) message = "game data error: " + game.Message;
        else if (Find<InputScriptException>(e) is { } script) message = "input script: " + script.Message;
        else if (Find<InvalidDataException>(e) is { } data) message = "game data error: " + data.Message;
        else if (e is IOException or UnauthorizedAccessException) message = e.Message;
        else
        {
            message = $"stopped by an unexpected error: {e.GetType().Name}: {e.Message}";
            expected = false;
        }

        if (log is null)
        {
            _stderr.WriteLine("nockpoint: error: " + message);
            return message;
        }
        if (!expected) message = $"{message} (details in {log.FilePath})";
        log.Error(message);
        log.Info(e.ToString());
        return message;
    }

    private static T? Find<T>(Exception? e) where T : Exception
    {
        for (; e is not null; e = e.InnerException)
        {
            if (e is T t) return t;
            if (e is AggregateException { InnerExceptions.Count: > 0 } agg) return Find<T>(agg.InnerExceptions[0]);
        }
        return null;
    }
}

using Spider.App.Cli;
using Spider.App.Gallery;
using Spider.App.Logging;
using Spider.App.Scripting;
using Spider.Engine;
using Spider.Engine.Audio;
using Spider.Engine.Backends.Raylib;
using Spider.Engine.Backends.Raylib.Audio;
using Spider.Engine.Input;
using Spider.Engine.Logging;
using Spider.Engine.Platform;
using Spider.Engine.Resources;
using Spider.Engine.Settings;
using Spider.Engine.Storage;
using Spider.Game.Boot;
using TimeUtil = Spider.Game.Foundation.TimeUtil;

namespace Spider.App;

/// <summary>
/// Start-up and the frame loop: settings, data directory and log file, fonts, window, audio,
/// then the gallery until the window closes or the frame limit is reached. Every expected failure
/// ends in one log line and an <see cref="ExitCodes">exit code</see>.
/// </summary>
public static class AppHost
{
    public const int BaseWidth = 540, BaseHeight = 960;

    public static int Run(AppOptions options)
    {
        // Loaded meanwhile, while the settings are read, they are there when the window opens.
        RaylibWindow.LoadLibrariesAside();
        var content = ContentLocator.Find();
        if (content is null) EngineLog.Warning("Content folder not found beside the app or the working directory; running with system fonts only.");
        var settings = SettingsStore.Load(content is null ? SettingsStore.FileName : ContentLocator.SettingsPath(content), options.SettingOverrides());
        if (SettingsCheck.Problem(settings, content) is { } badSetting)
        {
            EngineLog.Error(badSetting);
            return ExitCodes.BadSetting;
        }
        DataDirectoryResult data;
        try
        {
            data = DataDirectory.Resolve(settings);
        }
        catch (IOException e)
        {
            EngineLog.Error(e.Message);
            return ExitCodes.NoDataDirectory;
        }
        using var logFile = FileLogSink.TryOpen(data.Path);
        if (logFile is not null) EngineLog.AddSink(logFile);
        StartUp.Reached($"settings read, data folder {data.Path}");
        if (StartClock(settings) is { } clockProblem)
        {
            EngineLog.Error(clockProblem);
            return ExitCodes.ClockOutOfRange;
        }
        try
        {
            return RunWithLog(options, settings, content, data);
        }
        catch (Exception e)
        {
            EngineLog.Error($"Spider.App stopped unexpectedly: {e.GetType().Name}: {e.Message} (details in {Path.Combine(data.Path, FileLogSink.FileName)})");
            logFile?.Write(LogLevel.Error, e.ToString());
            return ExitCodes.Crashed;
        }
        finally
        {
            if (logFile is not null) EngineLog.RemoveSink(logFile);
        }
    }

    // The clock is set before anything reads the date, so every record of the run sees the same day.
    // The game's second counts end in 2088, so a computer's clock past them (or before 2020) would
    // stop every daily reward for good: the game says so instead of starting.
    private static string? StartClock(SettingsStore settings)
    {
        if (settings.Find(SettingKeys.Now) is not { } text || TimeUtil.ReadStartMoment(text, TimeZoneInfo.Local) is not { } start)
        {
            return TimeUtil.InClockRange(DateTime.UtcNow, TimeZoneInfo.Local) ? null
                : $"Cannot start: the computer's clock reads {DateTime.Now:yyyy-MM-dd HH:mm}, outside the game's dates ({TimeUtil.ClockRangeText}); set the clock, or give --now.";
        }
        TimeUtil.RunClockFrom(start, TimeZoneInfo.Local);
        EngineLog.Log($"The game's clock starts at {text.Trim()} (setting \"{SettingKeys.Now}\" from {settings.Origin(SettingKeys.Now)}).");
        return null;
    }

    private static int RunWithLog(AppOptions options, SettingsStore settings, string? content, DataDirectoryResult data)
    {
        var script = LoadScript(options.Script);
        if (options.Script is not null && script is null) return ExitCodes.BadScript;
        StartUp.Reached("opening the window and the audio device");
        NativeWarmUp.Start();
        var audioStart = RaylibAudioSystem.StartAside();
        var scale = settings.GetFloat(SettingKeys.WindowScale, 1f);
        using var window = RaylibWindow.TryOpen((int)(BaseWidth * scale), (int)(BaseHeight * scale), "Spider patience", capFrameRate: script is null, out var problem);
        if (window is null)
        {
            EngineLog.Error($"Cannot start: {problem}.");
            (audioStart.GetAwaiter().GetResult() as IDisposable)?.Dispose();
            return ExitCodes.NoDisplay;
        }
        if (!options.Gallery)
        {
            SplashPaint.Paint(window);
            StartUp.Reached("splash painted");
        }
        using var windowBackend = new RaylibRenderBackend(window);
        // Real-time runs draw only frames that change; scripted and frame-limited runs draw every frame, as they always have.
        var backend = new RedrawGate(windowBackend, windowBackend)
        {
            SkipsUnchangedFrames = script is null && options.Frames is null,
            DrawsChangesOnly = settings.GetBool(SettingKeys.DrawChangesOnly, true),
            Log = settings.Find(SettingKeys.FrameLog) is { } frameLog ? FrameLogModes.Read(frameLog) ?? FrameLogMode.Off : FrameLogMode.Off,
        };
        MemoryGiveBack.ReleasesCodePages = settings.GetBool(SettingKeys.ReleaseCodePages, true);
        var audio = audioStart.GetAwaiter().GetResult();
        StartUp.Reached(audio.IsAudible ? "audio ready" : "audio silent");
        bool shotWritten;
        try
        {
            var loop = new EngineLoop(backend, Input(script), new FrameClock()) { ClearColor = Color.FromHex("#1f4d33") };
            loop.FrameStarted += audio.Update;
            using var signals = new QuitSignals(loop);
            var notifications = options.Gallery ? null : OpenNotifications(loop);
            using var closesNotifications = notifications as IDisposable;
            WatchDisplay(loop);
            if (options.Gallery)
            {
                GameBoot.StartGallery(content, data.Path);
                _ = new GalleryScreen(loop.Scene.Root, backend);
            }
            else GameBoot.Start(loop, new BootSettings(settings, content, data.Path, audio, options.Suits, data.IsFallback) { Notifications = notifications, OpenWindow = options.OpenWindow });
            StartUp.Reached("content loaded");
            new FrameRunner(loop, script, options.Frames, options.Gallery ? null : () => DealReadiness.ShowsCards(loop), window.Resize,
                options.Gallery ? null : () => DealReadiness.TakesADrag(loop)).Run();
            shotWritten = options.Screenshot is not { } shot || Screenshots.Save(backend, shot);
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
        EngineLog.Log("Spider.App closed.");
        return shotWritten ? ExitCodes.Ok : ExitCodes.NoScreenshot;
    }

    /// <summary>
    /// When the X server goes away or the window is destroyed, it cannot draw again: the loop is
    /// stopped where it stands (its quit hooks save) and the process ends, before Xlib ends it without a save.
    /// </summary>
    private static void WatchDisplay(EngineLoop loop) => X11WindowLoss.Watch(what =>
    {
        EngineLog.Error($"The window was lost: {what}; saving and closing.");
        loop.StopNow();
        EngineLog.Log("Spider.App closed.");
        Environment.Exit(ExitCodes.DisplayLost);
    });

    /// <summary>The desktop's notification service for the game, its answers pumped on the main thread each frame.</summary>
    private static IDesktopNotifications OpenNotifications(EngineLoop loop)
    {
        var answers = new MainThreadDispatcher();
        loop.FrameStarted += answers.Pump;
        return DesktopNotifications.Open(answers);
    }

    private static PointerScript? LoadScript(string? path)
    {
        if (path is null) return null;
        try
        {
            return PointerScript.Load(path);
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Script {path}: {e.Message}");
            return null;
        }
    }

    private static IInputSource Input(PointerScript? script)
    {
        if (script is null) return new RaylibInput();
        var scripted = new ScriptedInput();
        scripted.Enqueue(script.InputEvents());
        return new ScriptedWindowInput(scripted, new RaylibInput());
    }
}

using Raylib_cs;

namespace Spider.Bench.Screens;

/// <summary>
/// A bare Raylib window: opened, cleared once, reported, then kept until the process is ended.
/// The start-up benchmark's baseline, started as its own process the way the game is.
/// </summary>
public static class BareWindow
{
    public const string Argument = "--bare-window";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "bare window");
        Raylib.SetTargetFPS(60);
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkGreen);
            Raylib.EndDrawing();
            Console.WriteLine(StartupBench.FirstFrame);
        }
        Raylib.CloseWindow();
        return 0;
    }
}

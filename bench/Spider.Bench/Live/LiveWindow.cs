using System.Globalization;
using Spider.Bench.Foundation;
using Spider.Engine;
using Spider.Engine.Backends.Raylib;
using Spider.Engine.Core;
using Spider.Engine.Input;
using Spider.Game.Collection;

namespace Spider.Bench.Live;

/// <summary>
/// A developer's window for looking at a live background behind a dealt table:
/// <c>--live-window ID WIDTH HEIGHT FOLDER [SECONDS...]</c> opens it at that size and writes a
/// screenshot at each of the given seconds (default 2, 4, 6, 8) into the folder, then closes.
/// </summary>
public static class LiveWindow
{
    public const string Argument = "--live-window";

    public static int Run(string[] args)
    {
        if (args.Length < 5 || !int.TryParse(args[1], out var id) || !int.TryParse(args[2], out var width) || !int.TryParse(args[3], out var height))
        {
            Console.Error.WriteLine($"usage: {Argument} ID WIDTH HEIGHT FOLDER [SECONDS...]; ids: {string.Join(", ", LiveBackgrounds.Templates.Keys)}");
            return 2;
        }
        var shots = args.Length > 5 ? args[5..].Select(a => double.Parse(a, CultureInfo.InvariantCulture)).ToList() : [2, 4, 6, 8];
        Directory.CreateDirectory(args[4]);
        BenchState.Fresh();
        using var window = RaylibWindow.TryOpen(width, height, "live background", capFrameRate: false, out var problem);
        if (window is null)
        {
            Console.Error.WriteLine($"no window: {problem}");
            return 1;
        }
        using var backend = new RaylibRenderBackend(window);
        var loop = new EngineLoop(backend, new ScriptedInput(), new FrameClock());
        var canvas = loop.Scene.Root.CreateChild("Canvas");
        canvas.AddComponent<Spider.Engine.Ui.Canvas>();
        loop.Ui.Screen.Update(width, height);
        LiveTableScene.Start(loop, canvas, id);
        LiveTableScene.ShowThrough(loop.Scene.Root, true);
        var time = 0.0;
        foreach (var at in shots.Order())
        {
            for (; time < at; time += 1.0 / 60) loop.Step(1.0 / 60);
            var path = Path.Combine(args[4], FormattableString.Invariant($"live-{id}-{width}x{height}-{at:0.#}s.png"));
            backend.SaveScreenshot(path);
            Console.WriteLine(path);
        }
        return 0;
    }
}

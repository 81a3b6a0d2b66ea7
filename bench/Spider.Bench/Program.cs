using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/Spider.Bench -- --filter '*'
// Each benchmark class marks one method as its Baseline, so the Ratio column compares
// against a figure measured in the same run on the same machine.
// With --bare-window it is the start-up benchmark's baseline window instead.
if (args is [Spider.Bench.Screens.BareWindow.Argument]) return Spider.Bench.Screens.BareWindow.Run();
// With --live-window it is the developer's window onto a live background behind a dealt table.
if (args is [Spider.Bench.Live.LiveWindow.Argument, ..]) return Spider.Bench.Live.LiveWindow.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/Spider.Bench -- --filter '*'
// Each benchmark class marks one method as its Baseline, so the Ratio column compares
// against a figure measured in the same run on the same machine.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

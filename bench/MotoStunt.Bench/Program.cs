using BenchmarkDotNet.Running;

// Pass BenchmarkDotNet arguments through, e.g. --filter '*Frame*'.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

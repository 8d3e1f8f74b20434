using MotoStunt.Engine.Storage;

// Usage: MotoStunt.SettingsWriter DATABASE
// Writes "count" = 1, 2, 3, ... and "text" = "value N", printing N after each write returns,
// until the process is killed.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: MotoStunt.SettingsWriter DATABASE");
    return 2;
}
using var store = new SqliteSettingsStore(args[0]);
for (var n = 1; ; n++)
{
    store.SetString("text", $"value {n}");
    store.SetInt("count", n);
    Console.Out.WriteLine(n);
    Console.Out.Flush();
}

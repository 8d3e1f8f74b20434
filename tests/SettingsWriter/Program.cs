using MotoStunt.Engine.Storage;

// Usage: MotoStunt.SettingsWriter DATABASE
// Writes "text" = "value N" and "count" = N together as one batch, for N = 1, 2, 3, ..., and
// prints N once that batch is on disk, until the process is killed.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: MotoStunt.SettingsWriter DATABASE");
    return 2;
}
using var store = new SqliteSettingsStore(args[0]);
for (var n = 1; ; n++)
{
    using (store.Batch())
    {
        store.SetString("text", $"value {n}");
        store.SetInt("count", n);
    }
    if (n % 8 != 0) continue;
    // Every eighth batch is waited for, so kills also land while several batches are queued.
    if (!store.WaitUntilSaved(TimeSpan.FromSeconds(30))) return 1;
    Console.Out.WriteLine(n);
    Console.Out.Flush();
}

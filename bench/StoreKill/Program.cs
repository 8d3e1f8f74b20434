using System.Diagnostics;
using MotoStunt.Engine;
using MotoStunt.Engine.Storage;
using MotoStunt.Game.Core;
using MotoStunt.Game.Garage;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using MotoStunt.Game.Startup;

// Usage: MotoStunt.StoreKill purchase|finish DATABASE
// Runs the game's own code on the settings file: "purchase" buys bikes 2 to 19 in the real garage
// (a headless host, the garage's buy button), "finish" records a new best run with splits and a
// gold medal on levels 1 to 15. Prints "prices ..." (purchase), "start" before the first change
// and "done MS" once the store has written everything, then waits to be killed.
if (args.Length != 2 || args[0] is not ("purchase" or "finish"))
{
    Console.Error.WriteLine("usage: MotoStunt.StoreKill purchase|finish DATABASE");
    return 2;
}
var store = SqliteSettingsStore.Open(args[1]);
using var host = new GameHost();
GameSettings.Store = store;
var clock = new Stopwatch();
if (args[0] == "purchase")
{
    GameBootstrap.Configure(host);
    host.Start(SceneNames.UpgradeScene);
    for (var i = 0; i < 5; i++) host.RunFrame(GameHost.DefaultHeadlessFrameTime);
    var garage = UpgradeManager._instance!;
    Console.Out.WriteLine("prices " + string.Join(' ', garage.mi_VehicleCost));
    Console.Out.WriteLine("start");
    Console.Out.Flush();
    clock.Start();
    for (var bike = 2; bike < StaticVariables.iTotalVehicles; bike++)
    {
        garage.mi_VehicleID = bike;
        garage.PurchaseCheck();
        host.RunFrame(GameHost.DefaultHeadlessFrameTime);
    }
}
else
{
    Console.Out.WriteLine("start");
    Console.Out.Flush();
    clock.Start();
    for (var level = 1; level <= StaticVariables.iTotalLevels; level++)
        BestTimes.Record(level, 30f + level, [10f + level, 20f + level], new MedalTimes(50f, 60f, 70f));
}
// Closing the store waits for its writer: everything is on disk after it.
(store as IDisposable)?.Dispose();
Console.Out.WriteLine($"done {clock.Elapsed.TotalMilliseconds:F0}");
Console.Out.Flush();
Thread.Sleep(Timeout.Infinite);
return 0;

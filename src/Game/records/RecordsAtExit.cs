using MotoStunt.Engine;

namespace MotoStunt.Game.Records;

/// <summary>
/// Stores the live run's riding counts when the game quits in the middle of it: closing the window
/// ends the host without leaving the scene, so no component hears of it.
/// </summary>
public sealed class RecordsAtExit : EngineSystem
{
    public RecordCounter? Counter { get; set; }

    public static RecordsAtExit Of(GameHost host) => host.GetSystem<RecordsAtExit>() ?? host.AddSystem(new RecordsAtExit());

    protected override void OnShutdown() => Counter?.Commit();
}

using MotoStunt.Game.Core;

namespace MotoStunt.Game.Kit;

/// <summary>Where the live run stands: its state, and whether the level is complete or failed.</summary>
public readonly record struct RunPhase(e_GameState State, bool Completed, bool Failed);

/*
 * Appends progression events to a list in call order, so tests can compare whole sequences;
 * initialization and the second progression name are ignored.
 */
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>Keeps every progression event as "Status:name".</summary>
internal sealed class RecordedAnalytics : IAnalytics
{
    public List<string> Events { get; } = [];
    public void Initialize() { }
    public void NewProgressionEvent(ProgressionStatus status, string progression01, string? progression02 = null) =>
        Events.Add($"{status}:{progression01}");
}

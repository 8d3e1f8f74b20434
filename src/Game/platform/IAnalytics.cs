namespace MotoStunt.Game.Platform;

/// <summary>Status of a progression event.</summary>
public enum ProgressionStatus { Start, Complete, Fail }

/// <summary>The analytics service: progression events with one or two names.</summary>
public interface IAnalytics
{
    void Initialize();
    void NewProgressionEvent(ProgressionStatus status, string progression01, string? progression02 = null);
}

/// <summary>The second analytics service, started at launch: a dependency check, then data collection on.</summary>
public interface IStartupAnalytics
{
    /// <summary>Checks and repairs the service's dependencies; done may run on a worker thread.</summary>
    void CheckAndFixDependencies(Action<string> done);
    void SetCollectionEnabled(bool enabled);
    bool CollectionEnabled { get; }
}

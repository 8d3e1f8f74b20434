/*
 * Checks that a HostStatic field holds a separate value for each host, although the field itself
 * is static. Reads and writes go to the current host, so tests switch hosts by creating one or
 * running a frame on it. Outside a host, values belong to the calling flow.
 */
using MotoStunt.Engine;

namespace MotoStunt.Engine.Tests.Core;

/// <summary>Static members routed through host statics belong to one host and go with it.</summary>
public class InstanceRegistryTests
{
    private static readonly HostStatic<string?> Name = new();
    private static readonly HostStatic<int> Counter = new(7);
    /// <summary>
    /// Takes a factory instead of a value, so each host gets its own list and an item added under
    /// one does not show up in the next.
    /// </summary>
    private static readonly HostStatic<List<int>> Made = new(static () => []);

    [Fact]
    public void DisposedHostLeavesNothingSet()
    {
        var host = new GameHost();
        Name.Value = "live";
        Counter.Value = 3;
        Made.Value.Add(1);
        // One entry for each of the three statics touched above.
        Assert.Equal(3, host.Instances.Count);
        host.Dispose();

        Assert.Equal(0, host.Instances.Count);
        using var next = new GameHost();
        // A fresh host starts from the defaults again: null, 7 and an empty list.
        Assert.Equal((null, 7, 0), (Name.Value, Counter.Value, Made.Value.Count));
    }

    [Fact]
    public void EachHostSeesOnlyItsOwnValues()
    {
        using var first = new GameHost();
        Name.Value = "first";
        using var second = new GameHost();
        Assert.Null(Name.Value);
        Name.Value = "second";

        first.RunFrame(0.01f);
        Assert.Equal("first", Name.Value);
        second.RunFrame(0.01f);
        Assert.Equal("second", Name.Value);
    }

    [Fact]
    public void HostsOnParallelThreadsDoNotMeet()
    {
        var seen = new string?[8];
        using var start = new Barrier(seen.Length);
        var threads = Enumerable.Range(0, seen.Length).Select(i => new Thread(() =>
        {
            using var host = new GameHost();
            // The first wait lets all eight hosts exist before any thread writes. The second lets
            // all eight write before any thread reads, so a shared value would show up as a wrong
            // name.
            start.SignalAndWait();
            Name.Value = $"host {i}";
            start.SignalAndWait();
            host.RunFrames(3);
            seen[i] = Name.Value;
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.Equal(Enumerable.Range(0, seen.Length).Select(i => $"host {i}"), seen);
    }

    [Fact]
    public async Task CodeOutsideAnyHostKeepsItsOwnValues()
    {
        var outside = await Task.Run(() =>
        {
            Counter.Value = 11;
            return Counter.Value;
        });
        Assert.Equal(11, outside);
        // A second task reads the default 7, so the 11 written inside the first task did not leak
        // out.
        Assert.Equal(7, await Task.Run(() => Counter.Value));
    }
}

/*
 * Pins down which host GameHost.Current returns as hosts are created, run and disposed. Creating a
 * host or running a frame on it makes it current, and a host on another thread does not affect
 * this one.
 */
using MotoStunt.Engine;

namespace MotoStunt.Engine.Tests.Core;

public class CurrentHostTests
{
    [Fact]
    public void NewestHostIsCurrentUntilDisposed()
    {
        var first = new GameHost();
        var second = new GameHost();
        Assert.Same(second, GameHost.Current);
        // Disposing a host that is not current must leave the current one in place.
        first.Dispose();
        Assert.Same(second, GameHost.Current);
        second.Dispose();
        Assert.Null(GameHost.Current);
    }

    [Fact]
    public void HostThatRunsAFrameBecomesCurrent()
    {
        using var first = new GameHost();
        using var second = new GameHost();
        first.RunFrame(0.01f);
        Assert.Same(first, GameHost.Current);
    }

    [Fact]
    public void HostOnAnotherThreadLeavesThisOneCurrent()
    {
        using var mine = new GameHost();
        var thread = new Thread(() =>
        {
            using var other = new GameHost();
            other.RunFrames(2);
        });
        thread.Start();
        // Waits until the other host has been created, run and disposed, so the check covers its
        // whole life.
        thread.Join();
        Assert.Same(mine, GameHost.Current);
    }
}

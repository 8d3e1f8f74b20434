using MotoStunt.Engine;

namespace MotoStunt.Engine.Tests.Core;

// Other tests create hosts on other threads; this one must see only its own.
[CollectionDefinition(nameof(CurrentHostTests), DisableParallelization = true)]
public class CurrentHostCollection;

[Collection(nameof(CurrentHostTests))]
public class CurrentHostTests
{
    [Fact]
    public void NewestHostIsCurrentUntilDisposed()
    {
        var first = new GameHost();
        var second = new GameHost();
        Assert.Same(second, GameHost.Current);
        first.Dispose();
        Assert.Same(second, GameHost.Current);
        second.Dispose();
        Assert.Null(GameHost.Current);
    }
}

/*
 * Lets sixteen threads request the same gradient from UiArt at one moment and checks that they all
 * received one sprite.
 */
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Tests.Art;

/// <summary>Run-long interface art is made once however many hosts ask for it at the same moment.</summary>
public class SharedArtTests
{
    [Fact]
    public void ThreadsAskingAtOnceGetOneCopy()
    {
        const int threads = 16;
        var top = new Color(0.11f, 0.22f, 0.33f);
        var bottom = new Color(0.44f, 0.55f, 0.66f);
        var got = new Sprite[threads];
        using var start = new Barrier(threads);
        var workers = Enumerable.Range(0, threads).Select(i => new Thread(() =>
        {
            // The barrier holds back the threads until the last one arrives; otherwise the first
            // could finish before others start and no race would occur.
            start.SignalAndWait();
            got[i] = UiArt.VerticalGradient(top, bottom, 64);
        })).ToList();
        workers.ForEach(t => t.Start());
        workers.ForEach(t => t.Join());
        Assert.Single(got.Distinct());
    }
}

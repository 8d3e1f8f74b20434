using MotoStunt.Tests.Shared;

namespace MotoStunt.Game.Tests.App;

/// <summary>Two games on one data folder: the second says so and ends, the first plays on, and a dead game's lock is taken over.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("motostunt-lock").FullName;

    [Fact]
    public void ASecondGameOnAFolderInUseEndsWithItsOwnCodeAndTheFirstPlaysOnUntouched()
    {
        var saidSo = $"MotoStunt is already running on the data folder {_dataDir}";
        using (var first = AppProcess.Start("--data-dir", _dataDir))
        {
            Eventually.Until(() => first.Lines.Any(l => l.Contains("Scene '", StringComparison.Ordinal)) || first.Process.HasExited, "the first game's first scene");

            var second = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", _dataDir);
            Assert.True(second.ExitCode == 3, second.ToString());
            Assert.Contains(saidSo, second.Error);
            Assert.DoesNotContain("Scene '", second.Output);
            if (AppProcess.CanOpenWindow)
            {
                var shot = Path.Combine(_dataDir, "notice.png");
                var onScreen = AppProcess.Run(true, "--frames", "5", "--screenshot", shot, "--data-dir", _dataDir);
                Assert.True(onScreen.ExitCode == 3, onScreen.ToString());
                Assert.True(File.Exists(shot), $"the notice was not shown in a window\n{onScreen}");
            }

            Assert.False(first.Process.HasExited, $"the first game ended\n{string.Join("\n", first.Lines)}");
            Assert.DoesNotContain(first.Lines, l => l.Contains("Error", StringComparison.Ordinal));
            // Killed as a crash would end it: its lock must not keep the folder for ever.
            first.Process.Kill();
            first.Process.WaitForExit();
        }

        var third = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", _dataDir);
        Assert.True(third.ExitCode == 0, third.ToString());
        Assert.Contains("which has ended, is taken over.", third.Output);
    }

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);
}

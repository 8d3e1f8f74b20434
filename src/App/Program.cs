/*
 * Runs the command line behind guarded console output.
 */
namespace MotoStunt.App;

public static class Program
{
    public static int Main(string[] args)
    {
        var output = StandardOutput.Install();
        // Failed output turns any result into 74.
        return output.Finish(AppCommandLine.Build(GameRunner.Run).Parse(args).Invoke());
    }
}

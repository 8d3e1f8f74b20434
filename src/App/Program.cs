/*
 * Passes the command-line arguments to a parser built around GameRunner.Run.
 */
namespace MotoStunt.App;

public static class Program
{
    /// <summary>
    /// Invoke's result becomes the process exit code.
    /// </summary>
    public static int Main(string[] args) => AppCommandLine.Build(GameRunner.Run).Parse(args).Invoke();
}

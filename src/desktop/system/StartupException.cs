namespace Duskwall.Desktop;

/// <summary>The surroundings do not let the game start. The message finishes the sentence "Duskwall cannot start: ".</summary>
public sealed class StartupException(string problem, Exception? cause = null) : Exception(problem, cause)
{
    /// <returns>The process's exit code.</returns>
    public static int Report(string problem)
    {
        Console.Error.WriteLine($"Duskwall cannot start: {problem.TrimEnd('.')}.");
        return 1;
    }
}

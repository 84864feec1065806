namespace Duskwall.Tests;

/// <summary>A trial found the game breaking one of its promises.</summary>
public sealed class TrialException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void ThrowUnless(bool kept, string message)
    {
        if (!kept)
        {
            throw new TrialException(message);
        }
    }
}

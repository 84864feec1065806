namespace Duskwall.Engine.Platform;

/// <summary>The way in for a test tool. A host offers it only to a debug build, and only when asked to.</summary>
public interface IAutomationChannel
{
    /// <summary>Answers every line that has arrived, in order, without waiting for more.</summary>
    void Serve(Func<string, string> answer);
}

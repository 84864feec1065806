/*
 * Logs a warning when the wrapped node is executed, reports or is stopped, and passes its status
 * on unchanged.
 */
namespace Packages.BehaviourTrees;

public sealed class LogNode(IBehaviourTreeNode decoratedNode, bool includeStackTrace) : IDecoratorNode
{
    public void Execute(Action<NodeStatus> completed)
    {
        Log("EXECUTING");
        decoratedNode.Execute(status =>
        {
            // Logged before passing it on, because the callback may start further nodes that log
            // too.
            Log($"RESULT: {status}");
            completed(status);
        });
    }

    public void Stop()
    {
        Log("STOPPING");
        decoratedNode.Stop();
    }

    private void Log(string message) =>
        EngineLog.Warning($"[{decoratedNode.GetType().Name}] {message}{(includeStackTrace ? $"\n{Environment.StackTrace}" : "")}");
}

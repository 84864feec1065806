/*
 * Declares the chained calls that describe a behaviour tree, from the opening of a root composite
 * to Build.
 */
namespace Packages.BehaviourTrees;

/// <summary>Each composite takes the nodes that follow as its children, up to its <see cref="End"/>.</summary>
public interface IBehaviourTreeBuilder
{
    IBehaviourTreeBuilder Do(IBehaviourTreeNode node);

    IBehaviourTreeBuilder Sequence();

    IBehaviourTreeBuilder SequenceAsSuccess();

    IBehaviourTreeBuilder SequenceAsFailure();

    IBehaviourTreeBuilder SequenceIf(IBehaviourTreeNode condition);

    /// <summary>
    /// With 0, the node waits for the results of all children.
    /// </summary>
    IBehaviourTreeBuilder Parallel(int maxResults);

    IBehaviourTreeBuilder Selector();

    /// <summary>
    /// The condition ends the loop with either status, and that status becomes the result.
    /// </summary>
    IBehaviourTreeBuilder RepeatUntil(IBehaviourTreeNode condition);

    IBehaviourTreeBuilder DoAsFailure(IBehaviourTreeNode node);

    IBehaviourTreeBuilder DoAsSuccess(IBehaviourTreeNode node);

    IBehaviourTreeBuilder DoAsLogged(IBehaviourTreeNode node, bool includeStackTrace);

    /// <summary>
    /// Adds the sub-tree's root as a child and opens nothing, so it needs no End of its own.
    /// </summary>
    IBehaviourTreeBuilder Splice(IBehaviourTree subTree);

    IBehaviourTreeBuilder End();

    IBehaviourTree Build();
}

public interface IBehaviourTreeBuilderFactory
{
    IBehaviourTreeBuilder Create();
}

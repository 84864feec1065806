using Packages.BehaviourTrees;

namespace Packages.BehaviourTreeAuthoring;

/// <summary>A tree as an editor holds it: only nodes, with nothing to run them.</summary>
public sealed record BehaviourTree(IBehaviourTreeNode StartNode);

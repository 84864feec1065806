namespace Packages.BehaviourTrees;

public interface IBehaviourBlackboard
{
    void Reset();
}

/// <summary>One value that the nodes of a tree pass to each other.</summary>
public sealed class BlackboardItem<T>
    where T : class
{
    private T? _item;

    public bool HasValue => _item is not null;

    public void Store(T? item) => _item = item;

    public T? View() => _item;

    public T? Consume()
    {
        (var item, _item) = (_item, null);
        return item;
    }
}

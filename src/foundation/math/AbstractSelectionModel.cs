/*
 * Keeps the current selection in a reactive property that is changed through Select and exposed
 * read-only, so observers cannot set it.
 */
namespace Utility;

public interface ISelectionModel<T>
{
    IReadOnlyReactiveProperty<T> Selected { get; }

    void Select(T value);
}

public abstract class AbstractSelectionModel<T> : AbstractDisposableFeature, ISelectionModel<T>
{
    private readonly ReactiveProperty<T> _selected = new();

    public IReadOnlyReactiveProperty<T> Selected => _selected;

    public void Select(T value) => _selected.Value = value;
}

namespace Frameworks.Utilities.Injection;

/// <summary>A view that gets its controller injected and hands itself to it.</summary>
public interface IInjectableView;

public interface IInjectableViewController<in TView>
{
    void SetView(TView view);
}

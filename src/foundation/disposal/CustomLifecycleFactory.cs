/*
 * Creates lifecycles at run time for a parent chosen by the caller, whose disposal ends them.
 */
namespace Packages.Utility.ReactiveExtensions.Scripts;

public interface ICustomLifecycleFactory : IFactory<IDisposer, ICustomLifecycle>;

public sealed class CustomLifecycleFactory : ICustomLifecycleFactory
{
    public ICustomLifecycle Create(IDisposer parent) => CustomLifecycle.Create(parent);
}

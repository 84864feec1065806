/*
 * Builds tutorial models and binds their factory as a single instance in the container. Create
 * combines the persistence, disposer and options of one tutorial with the logger, frame
 * manipulator and lifecycle factory. Those three are held by the factory, so its models share
 * them.
 */
namespace Packages.Tutorials;

public interface ITutorialModelFactory<TId> : IFactory<ITutorialPersistence<TId>, IDisposer, IConcreteTutorialOptions, ITutorialModel<TId>>;

public sealed class TutorialModelFactory<TId>(
    ITutorialSystemLogger logger, IFrameManipulator? frameManipulator = null, ICustomLifecycleFactory? lifecycleFactory = null)
    : ITutorialModelFactory<TId> where TId : struct, Enum
{
    /// <summary>
    /// A missing argument falls back to a default instance, made once per factory and not per
    /// model.
    /// </summary>
    private readonly IFrameManipulator _frameManipulator = frameManipulator ?? new FrameManipulator();
    private readonly ICustomLifecycleFactory _lifecycleFactory = lifecycleFactory ?? new CustomLifecycleFactory();

    public ITutorialModel<TId> Create(ITutorialPersistence<TId> persistence, IDisposer disposer, IConcreteTutorialOptions options) =>
        new TutorialModel<TId>(logger, persistence, disposer, options, _frameManipulator, _lifecycleFactory);
}

public sealed class TutorialSystemInstaller<TId> : Installer where TId : struct, Enum
{
    public override void InstallBindings() => Container.BindInterfaces<TutorialModelFactory<TId>>().AsSingle();
}

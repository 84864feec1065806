/*
 * Puts the reactive frame delay behind an interface, so TutorialModel receives it as a dependency.
 */
namespace Packages.Tutorials;

public interface IFrameManipulator
{
    IObservable<T> DelayFrame<T>(IObservable<T> observable, int frameCount);
}

internal sealed class FrameManipulator : IFrameManipulator
{
    public IObservable<T> DelayFrame<T>(IObservable<T> observable, int frameCount) => observable.DelayFrame(frameCount);
}

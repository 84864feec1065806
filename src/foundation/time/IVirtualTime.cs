namespace Packages.Countdowns;

/// <summary>A moment on some clock. Mixing kinds throws <see cref="VirtualTimeConversionException"/>.</summary>
public interface IVirtualTime : IDisposable
{
    /// <summary>The other moment minus this one; zero for null.</summary>
    TimeSpan Diff(IVirtualTime? other);
}

public interface IVirtualTimeProvider
{
    IVirtualTime Now { get; }

    IVirtualTime InSecondsFromNow(double seconds);

    TimeSpan RemainingUntil(IVirtualTime? time);

    bool IsCompatible(IVirtualTime time);
}

public sealed class VirtualTimeConversionException : Exception
{
    internal static T Convert<T>(IVirtualTime? time) => time is T converted ? converted : throw new VirtualTimeConversionException();
}

/*
 * Declares the log that the tutorial runner writes to; the two gravest levels also take an
 * exception.
 */
namespace Packages.Tutorials;

public interface ITutorialSystemLogger
{
    void Debug(string logString, params object[] values);

    void Warning(string logString, params object[] values);

    void Error(string logString, Exception e, params object[] values);

    void Critical(string logString, Exception e, params object[] values);
}

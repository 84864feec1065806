/*
 * Creates the web request execution for each HTTP method, behind an interface that
 * VessikCallExecutorFactory hands on to its executors.
 */
namespace Packages.Vessik;

/// <summary>Each execution has already been started.</summary>
public interface IVessikWebRequestExecutionFactory
{
    IVessikWebRequestExecution HEAD(VessikServerCallRequest request);

    IVessikWebRequestExecution GET(VessikServerCallRequest request);

    IVessikWebRequestExecution POST(VessikServerCallRequest request);

    IVessikWebRequestExecution PUT(VessikServerCallRequest request);
}

/// <summary>
/// Holds no state and does nothing but construct, so the start happens in the constructors of the
/// executions. An execution stands for one HTTP call, and a further attempt needs a new one from
/// here.
/// </summary>
public sealed class VessikWebRequestExecutionFactory : IVessikWebRequestExecutionFactory
{
    public IVessikWebRequestExecution HEAD(VessikServerCallRequest request) => new HEADWebRequestExecution(request);

    public IVessikWebRequestExecution GET(VessikServerCallRequest request) => new GETWebRequestExecution(request);

    public IVessikWebRequestExecution POST(VessikServerCallRequest request) => new POSTWebRequestExecution(request);

    public IVessikWebRequestExecution PUT(VessikServerCallRequest request) => new PUTWebRequestExecution(request);
}

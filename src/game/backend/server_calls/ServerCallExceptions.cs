/*
 * Defines the errors for a missing result and for a failed execution, whose message joins error,
 * text, logs and stack trace.
 */
namespace Packages.ServerCalls;

public sealed class ServerCallWithoutResultException<TResult>()
    : Exception($"Received null result, although Server Call result of type {typeof(TResult).Name} expected.");

public sealed class ServerCallExecutionException(string error, string message, string stackTrace, IEnumerable<string> logs)
    : Exception(string.Join(Environment.NewLine, error, message, string.Join(Environment.NewLine, logs), stackTrace));

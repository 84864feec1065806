/*
 * Signals a race without inputs; SettleFirst throws it when it finds no outcome.
 */
namespace Packages.Promises;

internal sealed class EmptyRaceException() : Exception("Trying to Race an empty list of Promises");

/*
 * Passes the account services' logger on to their shared remote-service base class.
 */
namespace Packages.Vessik;

public abstract class AbstractVessikService(IVessikLogger logger) : AbstractRemoteService(logger);

/*
 * An empty spend context, which carries no facts beyond its type.
 */
namespace Framework.DataPlatform.EventPayloads.Calvenor;

public sealed class SpendContext : ISpendContext;

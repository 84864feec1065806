/*
 * Reports an unmet condition, quoting the value if given; null prints as ''.
 */
namespace Packages.Promises;

internal sealed class WhereException : Exception
{
    public WhereException()
        : base("Did not meet criteria")
    {
    }

    public WhereException(object? value)
        : base($"Value '{value}' did not meet criteria")
    {
    }
}

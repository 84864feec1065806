/*
 * Counts up without limit and wraps only on reading: from 0 with a maximum of 3, Value runs 0, 1,
 * 2, 0.
 */
namespace Utility.Mathematics;

public sealed class WrappedIndex(int start, int exclusiveMax)
{
    private int _start = start;

    public WrappedIndex(int exclusiveMax) : this(0, exclusiveMax)
    {
    }

    /// <summary>
    /// A maximum of 0 means no wrapping and avoids a division by zero. The case for -1 avoids the
    /// overflow of int.MinValue % -1.
    /// </summary>
    public int Value => exclusiveMax switch
    {
        0 => _start,
        -1 => 0,
        _ => _start % exclusiveMax,
    };

    public void Increment() => _start++;
}

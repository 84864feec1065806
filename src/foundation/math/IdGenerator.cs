/*
 * Numbers ids per instance from zero: the base "item" gives item_0, then item_1.
 */
namespace Utility;

public class IdGenerator(string idBase)
{
    private int _index;

    /// <summary>
    /// Each read uses up a number, so a subclass that reads it leaves a gap in the generated ids.
    /// </summary>
    protected int AutoIndex => _index++;

    public string Generate() => $"{idBase}_{AutoIndex}";
}

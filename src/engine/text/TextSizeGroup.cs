namespace Duskwall.Engine.Text;

/// <summary>
/// Labels side by side that must not differ in size, such as the tabs of a row or the figures of a table: each is drawn no
/// larger than the smallest size to which any shown member shrinks to fit its own box.
/// </summary>
public sealed class TextSizeGroup
{
    private readonly List<Label> members = [];
    private float size = float.PositiveInfinity;

    /// <summary>The font size that the shown members share, or infinity while none is shown.</summary>
    public float Size => Smallest();

    /// <summary>Makes every member measure again, after one of them changed or appeared or went.</summary>
    internal void Refit()
    {
        size = float.NaN;
        foreach (var member in members)
        {
            member.SetMeshDirty();
        }
    }

    internal void Join(Label label)
    {
        members.Add(label);
        Refit();
    }

    internal void Leave(Label label)
    {
        members.Remove(label);
        Refit();
    }

    /// <summary>The largest scale at which a member may be drawn.</summary>
    internal float ScaleFor(Label label) => label.FontSize > 0 ? Math.Min(1, Smallest() / label.FontSize) : 1;

    private float Smallest()
    {
        var smallest = float.PositiveInfinity;
        foreach (var member in members)
        {
            if (member.IsActiveAndEnabled && member.Text.Length > 0)
            {
                smallest = Math.Min(smallest, member.SizeAlone);
            }
        }

        // A member that grew or shrank alone changes what all the others show.
        if (smallest != size)
        {
            if (!float.IsNaN(size))
            {
                Refit();
            }

            size = smallest;
        }

        return smallest;
    }
}

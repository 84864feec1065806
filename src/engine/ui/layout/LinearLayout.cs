/*
 * Measures and places a row or column of children. Measure and Arrange each collect the members
 * anew and pass them to MeasureMembers, which leaves one request for each child in a shared list
 * and returns the total. Arrange then reads that list with the same index as the members. Along
 * the line the children divide the room between them; across it each is sized on its own.
 */
namespace Duskwall.Engine.Ui;

/// <summary>Children from left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(Axis.X);

/// <summary>Children from top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(Axis.Y);

/// <summary>
/// Children in a line. On an axis where a child's anchors are together it keeps its size. Where they are apart, it fills the
/// line's breadth; along the line it gets its content's size or, having no content, a share of the spare room.
/// </summary>
public abstract class LinearLayout(Axis along) : LayoutGroup
{
    /// <summary>
    /// Runs parallel to the collected members and is refilled by each measurement, so it is valid
    /// only for the axis measured last.
    /// </summary>
    private readonly List<SizeRequest> requests = [];

    public float Spacing { get; set => Change(ref field, value); }

    public override SizeRequest Measure(Axis axis)
    {
        var total = MeasureMembers(CollectMembers(), axis);
        var padding = Padding.Total.On(axis);
        // Flexible children that add up to 3 still make the group ask for one share only, and
        // across the line it asks for none.
        return new SizeRequest(total.Min + padding, total.Preferred + padding, axis == along ? Math.Min(total.Flexible, 1) : 0);
    }

    internal override void Arrange(Axis axis)
    {
        var members = CollectMembers();
        var total = MeasureMembers(members, axis);
        var room = Inner.Size.On(axis);
        if (axis != along)
        {
            for (var i = 0; i < members.Count; i++)
            {
                // The minimum wins over the room, so a child may stick out of a group that is too
                // narrow.
                var size = Math.Max(requests[i].Min, requests[i].Flexible > 0 ? room : Math.Min(requests[i].Preferred, room));
                Place(members[i], axis, AlignedOffset(axis, size), size);
            }

            return;
        }

        // With a minimum of 100, a preferred 200 and room for 150, each child gets the size
        // halfway between its own two.
        var granted = Maths.InverseLerp(total.Min, total.Preferred, room);
        // With a preferred 200 and room for 260, 60 are spare; children with flexible 1 and 2 get
        // 20 and 40 of it.
        var spare = total.Flexible > 0 ? Math.Max(0, room - total.Preferred) : 0;
        var offset = AlignedOffset(axis, float.Lerp(total.Min, total.Preferred, granted) + spare);
        for (var i = 0; i < members.Count; i++)
        {
            var (min, preferred, flexible) = requests[i];
            var size = float.Lerp(min, preferred, granted) + (flexible > 0 ? spare * flexible / total.Flexible : 0);
            Place(members[i], axis, offset, size);
            offset += size + Spacing;
        }
    }

    private SizeRequest MeasureMembers(List<RectTransform> members, Axis axis)
    {
        requests.Clear();
        // Gaps count in both sizes and so do not shrink: three children at spacing 10 add 20 to
        // each.
        var gaps = axis == along ? Spacing * Math.Max(0, members.Count - 1) : 0;
        var total = new SizeRequest(gaps, gaps, 0);
        foreach (var member in members)
        {
            var request = Request(member, axis);
            requests.Add(request);
            total = axis == along
                ? new SizeRequest(total.Min + request.Min, total.Preferred + request.Preferred, total.Flexible + request.Flexible)
                : new SizeRequest(Math.Max(total.Min, request.Min), Math.Max(total.Preferred, request.Preferred), 0);
        }

        return total;
    }

    private SizeRequest Request(RectTransform child, Axis axis)
    {
        var node = child.SceneObject;
        if (node.Find<FitToContent>()?.Fits(axis) == true)
        {
            return Layout.MeasureContent(node, axis) with { Flexible = 0 };
        }

        if (IsStretched(child, axis))
        {
            var content = Layout.ContentOf(node)?.Measure(axis);
            // Content keeps its own flexibility only along the line; otherwise the 1 makes the
            // child fill the breadth or take a share.
            return Layout.Amend(node, axis, content is { } own && axis == along ? own : (content ?? default) with { Flexible = 1 });
        }

        var size = child.Size.On(axis);
        return node.Find<LayoutSize>()?.Sizes(axis) == true ? Layout.MeasureContent(node, axis) : new SizeRequest(size, size, 0);
    }
}

namespace Game.Art;

/// <summary>Chainable settings that say where a node of a template goes.</summary>
public static class Placement
{
    extension(SceneObject node)
    {
        /// <summary>Hands out the first component of a type on this node or beneath it.</summary>
        public SceneObject Ref<T>(out T component)
            where T : class
        {
            component = node as T ?? node.Transform as T ?? node.FindInChildren<T>()
                ?? throw new InvalidOperationException($"{typeof(T).Name} not found in {node}");
            return node;
        }

        public SceneObject Named(string name)
        {
            node.Name = name;
            return node;
        }

        public SceneObject Size(float side) => node.Size(side, side);

        public SceneObject Size(float width, float height) => node.Width(width).Height(height);

        public SceneObject Width(float width) => Fix(node, 0, width);

        public SceneObject Height(float height) => Fix(node, 1, height);

        /// <summary>Attaches to a place in the parent. The distances are margins; on a centred axis they lead right or up.</summary>
        public SceneObject Pin(Align place, float x = 0, float y = 0)
        {
            PinAxis(node.RectTransform, 0, place.Point.X, x);
            PinAxis(node.RectTransform, 1, place.Point.Y, y);
            return node;
        }

        public SceneObject Inset(float all) => node.Inset(all, all, all, all);

        /// <summary>Pulls in the edges on each axis that is stretched.</summary>
        public SceneObject Inset(float left, float top, float right, float bottom)
        {
            var rect = node.RectTransform;
            var (min, max) = (rect.OffsetMin, rect.OffsetMax);
            (min.X, max.X) = IsStretched(rect, 0) ? (left, -right) : (min.X, max.X);
            (min.Y, max.Y) = IsStretched(rect, 1) ? (bottom, -top) : (min.Y, max.Y);
            rect.SetOffsets(min, max);
            return node;
        }

        /// <summary>Covers a share of the parent.</summary>
        public SceneObject Anchors(float left, float bottom, float right, float top)
        {
            (node.RectTransform.AnchorMin, node.RectTransform.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
            return node.Inset(0);
        }

        public SceneObject Offset(float right, float up)
        {
            node.RectTransform.AnchoredPosition += new Vector2(right, up);
            return node;
        }

        public SceneObject Scaled(float scale)
        {
            node.Transform.LocalScale = new Vector3(scale);
            return node;
        }

        /// <summary>Anticlockwise.</summary>
        public SceneObject Rotated(float degrees)
        {
            node.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return node;
        }

        public SceneObject Gap(float gap)
        {
            node.Find<LinearLayout>()?.Spacing = gap;
            node.Find<GridLayout>()?.Spacing = new Vector2(gap);
            return node;
        }

        public SceneObject Padded(float all) => node.Padded(all, all);

        public SceneObject Padded(float horizontal, float vertical) => node.Padded(horizontal, vertical, horizontal, vertical);

        public SceneObject Padded(float left, float top, float right, float bottom)
        {
            node.Get<LayoutGroup>().Padding = new Padding(left, top, right, bottom);
            return node;
        }

        /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
        public SceneObject Aligned(Align alignment)
        {
            node.Find<Label>()?.Alignment = alignment;
            node.Find<LayoutGroup>()?.Alignment = alignment;
            return node;
        }

        public SceneObject FitWidth()
        {
            GetOrAdd<FitToContent>(node.Width(0)).Width = true;
            return node;
        }

        public SceneObject FitHeight()
        {
            GetOrAdd<FitToContent>(node.Height(0)).Height = true;
            return node;
        }

        /// <summary>Takes a share of a row's spare width, whatever the content.</summary>
        public SceneObject FlexWidth(float weight = 1)
        {
            var size = GetOrAdd<LayoutSize>(node);
            (size.PreferredWidth, size.FlexibleWidth) = (0, weight);
            return node;
        }

        /// <summary>Takes its content's width and a share of a row's spare width, or less than its content in a narrow row.</summary>
        public SceneObject ShareWidth(float weight = 1)
        {
            GetOrAdd<LayoutSize>(node).FlexibleWidth = weight;
            return node;
        }

        /// <summary>Is never given less width than its content asks for, for text that must not shrink.</summary>
        public SceneObject KeepWidth()
        {
            GetOrAdd<LayoutSize>(node).KeepsPreferredWidth = true;
            return node;
        }

        /// <summary>Takes a share of a column's spare height, whatever the content.</summary>
        public SceneObject FlexHeight(float weight = 1)
        {
            var size = GetOrAdd<LayoutSize>(node);
            (size.PreferredHeight, size.FlexibleHeight) = (0, weight);
            return node;
        }

        /// <summary>Stays out of its parent's row or column.</summary>
        public SceneObject Floating()
        {
            GetOrAdd<LayoutSize>(node).IgnoreLayout = true;
            return node;
        }
    }

    private static T GetOrAdd<T>(SceneObject node) where T : Component, new() => node.Find<T>() ?? node.Add(new T());

    private static bool IsStretched(RectTransform rect, int axis) => rect.AnchorMin[axis] != rect.AnchorMax[axis];

    private static void Anchor(RectTransform rect, int axis, float place) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithElement(axis, place), rect.AnchorMax.WithElement(axis, place));

    private static SceneObject Fix(SceneObject node, int axis, float size)
    {
        var rect = node.RectTransform;
        if (IsStretched(rect, axis))
        {
            Anchor(rect, axis, rect.Pivot[axis]);
        }

        rect.SizeDelta = rect.SizeDelta.WithElement(axis, size);
        return node;
    }

    private static void PinAxis(RectTransform rect, int axis, float place, float distance)
    {
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);
        rect.Pivot = rect.Pivot.WithElement(axis, place);
        if (!IsStretched(rect, axis))
        {
            Anchor(rect, axis, place);
        }
        else if (distance == 0)
        {
            rect.SetOffsets(min, max);
            return;
        }

        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, place == 1 ? -distance : distance);
    }
}

/*
 * Fills a draw list with two triangles for each quad of the graphics in view. Paint keeps the list
 * and the screen's rectangle in fields for the length of the walk; Visit then chooses the clip for
 * each graphic, and Draw takes the graphic's cached mesh and turns its corners into screen
 * positions.
 */
namespace Duskwall.Engine.Ui;

/// <summary>Turns the canvases into triangles. A host that draws nothing never calls it, and so never rasterises anything.</summary>
public static class UiRenderer
{
    private static readonly EngineLocal<Painter> Local = new(() => new Painter());

    /// <summary>Replaces the list's contents with the interface as it is now.</summary>
    public static void Fill(UiDrawList list) => Local.Value.Paint(list);

    private sealed class Painter : CanvasWalker
    {
        private const float Invisible = 0.002f;

        private UiDrawList list = new();
        private Rect screen;

        public void Paint(UiDrawList target)
        {
            (list, screen) = (target, new Rect(Vector2.Zero, Screen.Size));
            list.Clear();
            // Must precede the walk: it may start the atlas over and raise its version, on which
            // GetMesh rebuilds. Any later, quads already listed would show cleared pages.
            UiAtlas.Current.BeginFrame();
            Walk();
        }

        protected override bool Skips(in Inherited inherited) => inherited.Alpha < Invisible;

        protected override void Visit(Component component, in Inherited inherited)
        {
            if (component is not Graphic { Alpha: >= Invisible } graphic)
            {
                return;
            }

            if (graphic.InvertsMask && inherited.Mask is { } hole)
            {
                // Four strips surround the hole: below and above at full width, left and right at
                // its height. In a 100 by 100 area, a hole at (20, 30) sized 40 by 50 leaves
                // strips 30 and 20 high, then 20 and 40 wide.
                var all = inherited.OuterClip ?? screen;
                Draw(graphic, inherited, all.Intersect(all with { Height = hole.Y - all.Y }));
                Draw(graphic, inherited, all.Intersect(all with { Y = hole.YMax, Height = all.YMax - hole.YMax }));
                Draw(graphic, inherited, all.Intersect(hole with { X = all.X, Width = hole.X - all.X }));
                Draw(graphic, inherited, all.Intersect(hole with { X = hole.XMax, Width = all.XMax - hole.XMax }));
            }
            else
            {
                Draw(graphic, inherited, inherited.Clip);
            }
        }

        private void Draw(Graphic graphic, in Inherited inherited, Rect? clip)
        {
            // Shadows and outlines reach a little beyond the rectangle.
            var reach = new Padding(-screen.Width / 20).Shrink(inherited.Space.ToScreen(graphic.RectTransform));
            // Tested before GetMesh, so that a graphic out of view is not rebuilt. A null clip
            // stands for the whole screen.
            if (clip is { Width: <= 0 } or { Height: <= 0 } || !reach.Overlaps(clip ?? screen))
            {
                return;
            }

            var mesh = graphic.GetMesh(inherited.PixelsPerUnit);
            var vertices = mesh.Vertices;
            ref readonly var localToWorld = ref graphic.Transform.LocalToWorld;
            Span<UiVertex> corners = stackalloc UiVertex[4];
            foreach (var texture in mesh.Textures)
            {
                for (var i = 0; i < 4; i++)
                {
                    // Inherited alpha is applied here because GetMesh does not compare it: fading
                    // a group rebuilds no mesh.
                    var color = vertices[i].Color.WithAlpha(vertices[i].Color.A * inherited.Alpha);
                    corners[i] = new UiVertex(inherited.Space.ToScreen(localToWorld, vertices[i].Position), vertices[i].Uv, color.Packed);
                }

                ReadOnlySpan<UiVertex> triangles = [corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]];
                triangles.CopyTo(list.Append(texture, clip, triangles.Length));
                // The mesh holds four vertices for each texture, so both advance together.
                vertices = vertices[4..];
            }
        }
    }
}

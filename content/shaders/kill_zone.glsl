// The walls cheat: tints the inside of the wall polygon, and draws a line at the kill line's distance from it.
VARYING vec2 ground;

#ifdef VERTEX
void main()
{
    ground = place(position).xz;
}
#else
uniform vec4 _Vertices[100];
uniform float _NumVertices;
uniform float _KillLineDistance;

void main()
{
    int count = int(_NumVertices);
    float nearest = 1e6;
    bool inside = false;
    for (int i = 0; i < count; i++)
    {
        vec2 from = _Vertices[i].xy, edge = _Vertices[(i + 1) % count].xy - from, offset = ground - from;
        nearest = min(nearest, length(offset - edge * clamp(dot(offset, edge) / max(dot(edge, edge), 1e-6), 0.0, 1.0)));
        if ((offset.y < 0.0) != (offset.y < edge.y) && offset.x < edge.x * offset.y / edge.y)
        {
            inside = !inside;
        }
    }

    fragment = inside ? vec4(0.2, 0.6, 1.0, 0.3) : vec4(1.0, 0.1, 0.1, abs(nearest - _KillLineDistance) < 0.5 ? 0.9 : 0.0);
}
#endif

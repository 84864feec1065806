// Particles, billboards and ribbons. Texture and colour are both premultiplied.
VARYING vec4 shade;
VARYING vec2 quadUv;

#ifdef VERTEX
void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    shade = color;
    quadUv = uv;
}
#else
uniform sampler2D mainTexture;

void main()
{
    fragment = shade * texture(mainTexture, quadUv);
}
#endif

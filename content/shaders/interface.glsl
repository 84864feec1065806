VARYING vec4 shade;
VARYING vec2 spriteUv;

#ifdef VERTEX
uniform vec4 screenSize;

void main()
{
    gl_Position = vec4(position.xy / screenSize.xy * 2.0 - 1.0, 0.0, 1.0);
    shade = vec4(color.rgb * color.a, color.a);
    spriteUv = uv;
}
#else
uniform sampler2D mainTexture;

void main()
{
    fragment = shade * texture(mainTexture, spriteUv);
}
#endif

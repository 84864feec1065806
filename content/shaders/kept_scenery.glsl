// Puts the kept scenery back, colour and depth, where the last frame drew over it, one sample of each pixel at a time.
// Drawn rather than copied, it is filled by the renderer's pixel threads instead of holding up the one that sends the draws.

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
uniform sampler2DMS keptColor;
uniform sampler2DMS keptDepth;
uniform float sample;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    fragment = texelFetch(keptColor, pixel, int(sample));
    gl_FragDepth = texelFetch(keptDepth, pixel, int(sample)).r;
}
#endif

// Blurs what shadow_cast drew into the colour that the ground is multiplied by.
VARYING vec2 mapUv;

#ifdef VERTEX
void main()
{
    mapUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(mapUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D mainTexture;
uniform vec4 shadowColor;

vec2 blurred(float level, float reach)
{
    vec2 texel = reach / vec2(textureSize(mainTexture, 0));
    vec2 one = vec2(1.0, 0.4) * texel, other = vec2(-0.4, 1.0) * texel;
    return (textureLod(mainTexture, mapUv + one, level).rg + textureLod(mainTexture, mapUv - one, level).rg
        + textureLod(mainTexture, mapUv + other, level).rg + textureLod(mainTexture, mapUv - other, level).rg) / 4.0;
}

void main()
{
    vec2 wide = blurred(2.0, 3.5);
    float shadow = mix(blurred(0.0, 1.1).r, wide.r, 0.15);
    fragment = vec4(mix(vec3(1.0), shadowColor.rgb, shadow) * (1.0 - 0.45 * wide.g), 1.0);
}
#endif

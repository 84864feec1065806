VARYING vec4 shade;
VARYING vec2 shadowUv;

#ifdef VERTEX
void main()
{
    shadowUv = (place(position).xz - shadowMapArea.xy) * shadowMapArea.zw;
    vec4 albedo = color * tint;
    shade = vec4(hazed(albedo.rgb * light(normal)), albedo.a);
}
#else
uniform sampler2D shadowMap;

void main()
{
    fragment = shade * texture(shadowMap, shadowUv);
}
#endif

VARYING vec4 shade;

#ifdef VERTEX
void main()
{
    float emission = values.x;
    place(position);
    vec4 albedo = color * tint;
    shade = vec4(hazed(mix(albedo.rgb * light(normal), albedo.rgb * (1.0 + 0.4 * emission), glow)), albedo.a);
}
#else
void main()
{
    fragment = shade;
}
#endif

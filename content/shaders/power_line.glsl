// A dark cable with pulses of light that run along it. Its u goes from 0 to 1; "_Length" is its length in the world.
VARYING vec3 cable;
VARYING float phase;

#ifdef VERTEX
void main()
{
    place(position);
    cable = vec3(0.3, 0.27, 0.3) * light(normal);
    phase = uv.x * values.x / 7.0 - towardsSun.w * 1.25;
}
#else
void main()
{
    fragment = vec4(mix(cable, vec3(1.0, 0.86, 0.25), smoothstep(0.35, 0.85, fract(phase))), 1.0);
}
#endif

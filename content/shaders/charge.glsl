// A cell one unit tall that glows up to "_FillAmount".
VARYING vec3 empty;
VARYING vec3 full;
VARYING float aboveCharge;

#ifdef VERTEX
void main()
{
    place(position);
    vec3 lit = light(normal);
    empty = vec3(0.26, 0.29, 0.4) * lit;
    full = vec3(1.0, 0.84, 0.22) * (0.75 + 0.35 * lit);
    aboveCharge = position.y - (0.08 + 0.93 * values.x);
}
#else
void main()
{
    fragment = vec4(aboveCharge > 0.0 ? empty : full, 1.0);
}
#endif

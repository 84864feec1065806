VARYING vec4 shade;

#ifdef VERTEX
void main()
{
    place(position);
    shade = color * tint;
}
#else
void main()
{
    fragment = shade;
}
#endif

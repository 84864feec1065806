// Flattens the scenery onto the ground. Instance 0 falls along the sunlight into red; instance 1 falls straight down into
// green, fading with height, for the dark contact around a thing's foot.
VARYING vec4 cover;

#ifdef VERTEX
void main()
{
    bool sunShadow = gl_InstanceID == 0;
    float height = max(position.y, 0.0);
    vec2 ground = position.xz - (sunShadow ? towardsSun.xz / towardsSun.y * height : vec2(0.0));
    gl_Position = vec4((ground - shadowMapArea.xy) * shadowMapArea.zw * 2.0 - 1.0, 0.0, 1.0);
    cover = sunShadow ? vec4(1.0, 0.0, 0.0, 0.0) : vec4(0.0, 1.0 - height / 4.0, 0.0, 0.0);
}
#else
void main()
{
    fragment = cover;
}
#endif

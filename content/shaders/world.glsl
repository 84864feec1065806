// Put in front of every vertex shader of the world. Light and haze are worked out per vertex: the game often runs on a
// software renderer, where work per pixel is what costs.

layout(std140) uniform Frame
{
    mat4 viewProjection;
    vec4 towardsSun; // w: time in seconds
    vec4 sun;
    vec4 sky;
    vec4 haze;
    vec4 hazeRange; // x: start, y: end
    vec4 shadowMapArea; // xy: lowest corner on the ground, zw: 1 / size
};

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float glow;
layout(location = 5) in mat4 model;
layout(location = 9) in vec4 tint;
layout(location = 10) in vec4 values;

// Sets gl_Position and returns the point in the world.
vec3 place(vec3 point)
{
    vec4 world = model * vec4(point, 1.0);
    gl_Position = viewProjection * world;
    return world.xyz;
}

vec3 light(vec3 localNormal)
{
    vec3 facing = normalize(mat3(model) * localNormal);
    return sky.rgb * (0.9 + 0.1 * facing.y) + sun.rgb * max(dot(facing, towardsSun.xyz), 0.0);
}

vec3 hazed(vec3 lit)
{
    // The evening closes in towards the picture's corners.
    vec2 screen = clamp(gl_Position.xy / gl_Position.w, -1.2, 1.2);
    lit *= mix(vec3(1.0), vec3(0.88, 0.83, 0.94), smoothstep(0.6, 2.0, dot(screen, screen)));
    return mix(min(lit, 1.0), haze.rgb, haze.a * smoothstep(hazeRange.x, hazeRange.y, gl_Position.w));
}

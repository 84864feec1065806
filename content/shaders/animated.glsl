VARYING vec4 shade;

#ifdef VERTEX
uniform sampler2D mainTexture;
uniform sampler2D poses;

const float FramesPerSecond = 30.0; // BakedAnimation.FramesPerSecond

vec3 unpackNormal(float bits)
{
    return vec3((ivec3(bits) >> ivec3(0, 8, 16)) & 255) / 127.5 - 1.0;
}

void main()
{
    float startFrame = values.x, frameCount = max(values.y, 1.0), speed = values.z, offsetSeconds = values.w;

    // Between two baked poses the body is blended, so that a slow clip plays smoothly at any frame rate. The last pose
    // blends into the clip's first, which is where the loop closes. The nearer pose lights it: blending the normals as
    // well costs a horde more than it shows.
    float along = fract((towardsSun.w * speed + offsetSeconds) * FramesPerSecond / frameCount) * frameCount;
    float first = min(floor(along), frameCount - 1.0);
    float blend = along - first;
    float next = first + 1.0 < frameCount ? first + 1.0 : 0.0;
    vec4 from = texelFetch(poses, ivec2(gl_VertexID, int(startFrame + first)), 0);
    vec4 to = texelFetch(poses, ivec2(gl_VertexID, int(startFrame + next)), 0);
    place(mix(from.xyz, to.xyz, blend));

    vec3 albedo = color.rgb * tint.rgb * texelFetch(mainTexture, ivec2(min(uv, 0.999) * vec2(textureSize(mainTexture, 0))), 0).rgb;
    shade = vec4(hazed(mix(albedo * light(unpackNormal(blend < 0.5 ? from.w : to.w)), albedo, glow)), 1.0);
}
#else
void main()
{
    fragment = shade;
}
#endif

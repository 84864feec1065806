VARYING vec4 shade;

#ifdef VERTEX
uniform sampler2D mainTexture;
uniform sampler2D poses;

const float FramesPerSecond = 30.0; // BakedAnimation.FramesPerSecond

void main()
{
    float startFrame = values.x, frameCount = max(values.y, 1.0), speed = values.z, offsetSeconds = values.w;
    float frame = startFrame + fract((towardsSun.w * speed + offsetSeconds) * FramesPerSecond / frameCount) * frameCount;
    vec4 pose = texelFetch(poses, ivec2(gl_VertexID, int(frame)), 0);
    vec3 poseNormal = vec3((ivec3(pose.w) >> ivec3(0, 8, 16)) & 255) / 127.5 - 1.0;
    place(pose.xyz);

    vec3 albedo = color.rgb * tint.rgb * texelFetch(mainTexture, ivec2(min(uv, 0.999) * vec2(textureSize(mainTexture, 0))), 0).rgb;
    shade = vec4(hazed(mix(albedo * light(poseNormal), albedo, glow)), 1.0);
}
#else
void main()
{
    fragment = shade;
}
#endif

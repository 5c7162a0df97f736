uniform sampler2DShadow shadows;

// How much of the sun reaches a point, looked up where it lies in the sun's depth map.
float sunShare(vec3 inShadowMap)
{
#ifdef SOFT_SHADOWS
    vec2 texel = 1.0 / vec2(textureSize(shadows, 0));
    return 0.25 * (texture(shadows, inShadowMap + vec3(vec2(1.1, 0.4) * texel, 0.0))
        + texture(shadows, inShadowMap + vec3(vec2(-0.4, 1.1) * texel, 0.0))
        + texture(shadows, inShadowMap + vec3(vec2(-1.1, -0.4) * texel, 0.0))
        + texture(shadows, inShadowMap + vec3(vec2(0.4, -1.1) * texel, 0.0)));
#else
    return texture(shadows, inShadowMap);
#endif
}

// The light of a face: its shade, the sunlight that reaches it, and the finish of its surface over both.
vec3 lit(vec3 shade, vec3 sunlight, vec3 finishing, vec3 inShadowMap)
{
    vec3 color = shade + sunlight * sunShare(inShadowMap);
    color *= finishing;
    return color;
}

uniform sampler2DShadow shadows;
uniform sampler2D mottle;
uniform float time;

flat in vec4 shade;
// Alpha holds the finish of a level face, and is negative for one that is not level.
flat in vec4 sunlight;
in vec3 inShadowMap;
in vec3 world;

out vec4 pixel;

const float Ground = 1.0;
const float Water = 2.0;

float sunShare()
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

void main()
{
    vec3 color = shade.rgb + sunlight.rgb * sunShare();
    vec4 noise = texture(mottle, world.xz / 96.0);
    if (sunlight.a == Ground)
    {
        float patches = smoothstep(0.56, 0.58, noise.g) + smoothstep(0.36, 0.38, noise.g) - 1.0;
        color *= 1.0 + (noise.r - 0.5) * vec3(0.24, 0.15, 0.07) + patches * vec3(0.034, 0.028, 0.012);
    }
    else if (sunlight.a == Water)
    {
        float ripple = sin(noise.g * 22.0 + world.z * 1.9 + time * 1.3) * sin(noise.b * 14.0 + world.x * 0.5 - time * 0.8);
        color *= 0.9 + noise.r * 0.2;
        color += smoothstep(0.72, 0.86, ripple) * 0.13;
    }
    else if (sunlight.a < 0.0)
    {
        // Little sky reaches the foot of a wall, and the darkening is what seats things on the ground.
        color *= 0.8 + 0.2 * smoothstep(-0.2, 1.3, world.y);
    }

    pixel = vec4(color * shade.a, shade.a);
}

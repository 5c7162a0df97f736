uniform sampler2D mottle;
uniform float time;

flat in vec4 shade;
// Alpha holds the finish of a level face, and is negative for one that is not level.
flat in vec4 sunlight;
in vec3 inShadowMap;
in vec3 world;

#ifdef KEEPING
// What the light of a still pixel is made of, kept whole so that it is lit again exactly as it would be drawn.
layout(location = 0) out vec4 keptShade;
layout(location = 1) out vec4 keptSun;
layout(location = 2) out vec4 keptPlace;
#else
out vec4 pixel;
#endif

const float Ground = 1.0;
const float Water = 2.0;

void main()
{
    vec4 noise = texture(mottle, world.xz / 96.0);
    vec3 finishing = vec3(1.0);
    if (sunlight.a == Ground)
    {
        float patches = smoothstep(0.56, 0.58, noise.g) + smoothstep(0.36, 0.38, noise.g) - 1.0;
        finishing = 1.0 + (noise.r - 0.5) * vec3(0.24, 0.15, 0.07) + patches * vec3(0.034, 0.028, 0.012);
    }
    else if (sunlight.a == Water)
    {
        finishing = vec3(0.9 + noise.r * 0.2);
    }
    else if (sunlight.a < 0.0)
    {
        // Little sky reaches the foot of a wall, and the darkening is what seats things on the ground.
        finishing = vec3(0.8 + 0.2 * smoothstep(-0.2, 1.3, world.y));
    }

#ifdef KEEPING
    keptShade = vec4(shade.rgb, sunlight.r);
    keptSun = vec4(sunlight.gb, finishing.rg);
    keptPlace = vec4(finishing.b, inShadowMap);
#else
    vec3 color = lit(shade.rgb, sunlight.rgb, finishing, inShadowMap);
    if (sunlight.a == Water)
    {
        float ripple = sin(noise.g * 22.0 + world.z * 1.9 + time * 1.3) * sin(noise.b * 14.0 + world.x * 0.5 - time * 0.8);
        color += smoothstep(0.72, 0.86, ripple) * 0.13;
    }

    pixel = vec4(color * shade.a, shade.a);
#endif
}

uniform mat4 toScreen;
uniform mat4 toSun;
uniform vec3 sunward;
uniform float shadowTexel;
uniform float time;

flat out vec4 shade;
flat out vec4 sunlight;
out vec3 inShadowMap;
out vec3 world;

const int Water = 2;
const int Glow = 3;
const int Sway = 4;
const vec3 SunColor = vec3(0.50, 0.41, 0.24);
const vec3 SkyColor = vec3(0.64, 0.70, 0.82);
const vec3 BounceColor = vec3(0.74, 0.70, 0.68);

// A strong tint keeps only the brightness of the colour under it: red times blue would be black.
// Black itself is drawn as charcoal, in which a falling unit's shape can still be made out.
vec3 tinted(vec3 color)
{
    float lightest = max(tint.r, max(tint.g, tint.b));
    float darkness = max(1.0 - lightest, 0.0);
    float strength = max(lightest - min(tint.r, min(tint.g, tint.b)), darkness);
    float brightness = 0.55 + 0.45 * max(color.r, max(color.g, color.b));
    return mix(color, vec3(brightness), strength * 0.9) * max(tint.rgb, mix(0.27, 0.42, darkness));
}

void main()
{
    vec3 normal;
    place(world, normal);
    int finish = int(colorAndFinish.a * 255.0 + 0.5);
    vec3 color = tinted(colorAndFinish.rgb);

    // Looking the shadow up a little off the surface keeps a face from shading itself.
    inShadowMap = (toSun * vec4(world + normal * shadowTexel * 2.2, 1.0)).xyz * 0.5 + 0.5;

    if (finish == Sway)
        world.x += sin(time * 1.4 + world.x * 0.21 + world.z * 0.17) * 0.022 * min(restPosition.y, 4.0);
    gl_Position = toScreen * vec4(world, 1.0);
#ifdef KEEPING
    // What stirs is drawn anew in every frame, over what is kept.
    if (finish == Sway || finish == Water)
        gl_Position = vec4(0.0, 0.0, 2.0, 1.0);
#endif

    float facing = dot(normal, sunward);
    vec3 ambient = mix(BounceColor, SkyColor, normal.y * 0.5 + 0.5) * (1.0 + 0.13 * min(facing, 0.0));
    shade = vec4(finish == Glow ? color : color * ambient, tint.a);
    sunlight = vec4(finish == Glow ? vec3(0.0) : color * SunColor * min(max(facing, 0.0) * 1.15, 1.0), float(finish));
    if (normal.y < 0.9 && finish != Glow)
        sunlight.a = -1.0;
}

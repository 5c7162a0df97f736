#ifdef MULTISAMPLED
#define KEPT sampler2DMS
#define SAMPLE gl_SampleID
#else
#define KEPT sampler2D
#define SAMPLE 0
#endif

uniform KEPT keptShade;
uniform KEPT keptSun;
uniform KEPT keptPlace;
// Where the first pixel drawn into is kept; the kept picture wraps about its size as it slides with the camera.
uniform ivec2 origin;
uniform ivec2 keptSize;
// How far the sun's map has slid since the light was kept.
uniform vec3 sunShift;

out vec4 pixel;

// Lights the kept still world again under this frame's shadows, which is all that changes of it.
void main()
{
    // Both parts lie within the kept size, and wrapping takes a subtraction where a division would be dear.
    ivec2 at = ivec2(gl_FragCoord.xy) + origin;
    at -= keptSize * ivec2(greaterThanEqual(at, keptSize));
    vec4 shade = texelFetch(keptShade, at, SAMPLE);
    vec4 sun = texelFetch(keptSun, at, SAMPLE);
    vec4 place = texelFetch(keptPlace, at, SAMPLE);
    pixel = vec4(lit(shade.rgb, vec3(shade.a, sun.rg), vec3(sun.ba, place.r), place.gba + sunShift), 1.0);
}

// Distances are in pixels, so half a pixel either side of a boundary smooths it.
in vec2 fromCentre;
in vec2 texel;
in vec4 insideClip;
flat in vec2 halfSize;
flat in vec3 shape; // radius, edge width, blur
flat in vec2 fill; // FillMethod, amount
flat in vec2 flags; // is a sprite, is grey
flat in vec4 top;
flat in vec4 bottom;
flat in vec4 edge;

uniform sampler2D sprites;

out vec4 colour;

const float FromLeft = 1.0;
const float FromBottom = 2.0;
const float Tau = 6.2831853;

float coverage(float inside)
{
    return clamp(inside + 0.5, 0.0, 1.0);
}

vec4 roundedBox(vec4 body)
{
    vec2 beyond = abs(fromCentre) - halfSize + shape.x;
    float inside = shape.x - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    if (shape.y > 0.0)
        body = mix(edge + body * (1.0 - edge.a), body, coverage(inside - shape.y));
    return body * (shape.z > 0.5 ? smoothstep(-shape.z, shape.z, inside) : coverage(inside));
}

float filled()
{
    vec2 front = halfSize * (2.0 * fill.y - 1.0);
    if (fill.x == FromLeft)
        return coverage(front.x - fromCentre.x);
    if (fill.x == FromBottom)
        return coverage(front.y + fromCentre.y);

    float turn = fract(atan(fromCentre.x + 0.001, -fromCentre.y) / Tau);
    return coverage((fill.y - turn) * Tau * length(fromCentre));
}

void main()
{
    colour = mix(top, bottom, clamp(fromCentre.y / halfSize.y * 0.5 + 0.5, 0.0, 1.0));
    if (flags.x > 0.0)
        colour *= textureLod(sprites, texel, 0.0);
    else
        colour = roundedBox(colour);

    if (fill.x > 0.0 && fill.y < 1.0)
        colour *= filled();
    if (flags.y > 0.0)
        colour.rgb = vec3(dot(colour.rgb, vec3(0.299, 0.587, 0.114)));
    colour *= step(0.0, min(min(insideClip.x, insideClip.y), min(insideClip.z, insideClip.w)));
}

// The inputs are the fields of Quad.cs.
layout(location = 0) in vec4 axes;
layout(location = 1) in vec2 origin;
layout(location = 2) in vec4 inClip;
layout(location = 3) in vec4 area;
layout(location = 4) in vec4 whole;
layout(location = 5) in vec4 textureArea;
layout(location = 6) in vec3 inShape;
layout(location = 7) in vec2 inFill;
layout(location = 8) in vec2 inFlags;
layout(location = 9) in vec4 inTop;
layout(location = 10) in vec4 inBottom;
layout(location = 11) in vec4 inEdge;

uniform vec2 windowSize;

out vec2 fromCentre;
out vec2 texel;
out vec4 insideClip;
flat out vec2 halfSize;
flat out vec3 shape;
flat out vec2 fill;
flat out vec2 flags;
flat out vec4 top;
flat out vec4 bottom;
flat out vec4 edge;

vec4 premultiplied(vec4 colour)
{
    return vec4(colour.rgb * colour.a, colour.a);
}

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vec2 local = mix(area.xy, area.zw, corner);
    vec2 pixel = origin + axes.xy * local.x + axes.zw * local.y;
    gl_Position = vec4((pixel / windowSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);

    fromCentre = local - (whole.xy + whole.zw) / 2.0;
    halfSize = (whole.zw - whole.xy) / 2.0;
    texel = mix(textureArea.xy, textureArea.zw, corner);
    insideClip = vec4(pixel - inClip.xy, inClip.zw - pixel);
    shape = inShape;
    fill = inFill;
    flags = inFlags;
    top = premultiplied(inTop);
    bottom = premultiplied(inBottom);
    edge = premultiplied(inEdge);
}

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexCorner;
layout(location = 2) in float vertexSprite;
layout(location = 3) in vec4 vertexColor;

uniform mat4 toScreen;

out vec2 corner;
flat out int sprite;
out vec4 color;

void main()
{
    corner = vertexCorner;
    sprite = int(vertexSprite);
    color = vertexColor;
    gl_Position = toScreen * vec4(position, 1.0);
}

layout(location = 0) in vec2 corner;

// On the far plane, so that the depth test passes only where something was kept.
void main()
{
    gl_Position = vec4(corner, 1.0, 1.0);
}

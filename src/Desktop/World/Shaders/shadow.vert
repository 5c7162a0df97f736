uniform mat4 toSun;

void main()
{
    vec3 point, normal;
    place(point, normal);
    gl_Position = toSun * vec4(point, 1.0);
}

uniform mat4 toScreen;

flat out uvec2 id;

const int Sway = 4;

void main()
{
    vec3 point, normal;
    place(point, normal);

    // The last corner of a triangle is its own, and the copy counts from the first of its run.
    id = uvec2(gl_VertexID, gl_InstanceID);

    // A swaying face is left out, being drawn in any case.
    int finish = int(colorAndFinish.a * 255.0 + 0.5);
    gl_Position = finish == Sway ? vec4(0.0, 0.0, 2.0, 1.0) : toScreen * vec4(point, 1.0);
}

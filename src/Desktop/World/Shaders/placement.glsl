// Carries a vertex from the model at rest through its limb's pose to its place in the world.
layout(location = 0) in vec3 restPosition;
layout(location = 1) in vec4 normalAndLimb;
layout(location = 2) in vec4 colorAndFinish;
layout(location = 3) in vec3 position;
layout(location = 4) in vec4 rotation;
layout(location = 5) in vec3 scale;
layout(location = 6) in vec4 tint;
// Negative for a model without clips.
layout(location = 7) in float firstPose;

uniform samplerBuffer poses;

vec3 turned(vec3 v)
{
    return v + 2.0 * cross(rotation.xyz, cross(rotation.xyz, v) + rotation.w * v);
}

void place(out vec3 point, out vec3 normal)
{
    point = restPosition;
    normal = normalAndLimb.xyz * 2.0 - 1.0;
    if (firstPose >= 0.0)
    {
        int texel = (int(firstPose) + int(normalAndLimb.w * 255.0 + 0.5)) * 3;
        mat3x4 pose = mat3x4(texelFetch(poses, texel), texelFetch(poses, texel + 1), texelFetch(poses, texel + 2));
        point = vec4(point, 1.0) * pose;
        normal = vec4(normal, 0.0) * pose;
    }

    point = position + turned(point * scale);
    normal = normalize(turned(normal));
}

// Where a vertex's object lies: its instance's matrix, or for a posed mesh that of its part, whose number its first coordinate holds.
layout(location = 0) in vec3 inPosition;
layout(location = 2) in vec2 inUv;
layout(location = 5) in mat3x4 toWorld;
layout(location = 12) in vec4 pose; // one more than the row of the first part's place; 0 for one rigid piece

uniform samplerBuffer poses;

bool isPosed() { return pose.x > 0.5; }

mat3x4 placement()
{
    if (!isPosed()) return toWorld;
    int row = int(pose.x + 0.5) - 1 + int(inUv.x + 0.5) * 3;
    return mat3x4(texelFetch(poses, row), texelFetch(poses, row + 1), texelFetch(poses, row + 2));
}

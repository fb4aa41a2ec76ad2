// Draws casters into the shadow map.

#ifdef VERTEX

uniform vec4 view[4]; // world to the sun's clip space

layout(location = 0) in vec3 position;
layout(location = 5) in mat3x4 pose;

void main()
{
    gl_Position = mat4(view[0], view[1], view[2], view[3]) * vec4(vec4(position, 1.0) * pose, 1.0);
}

#else

void main()
{
}

#endif

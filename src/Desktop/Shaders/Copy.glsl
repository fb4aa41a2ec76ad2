// Copies a scene buffer pixel for pixel, averaging its samples.

uniform vec4 draw[1]; // width, height, 1 to turn upside down, alpha

noperspective PASSED vec2 pixel;

#ifdef VERTEX

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    pixel = vec2(corner.x, mix(corner.y, 1.0 - corner.y, draw[0].z)) * draw[0].xy;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}

#else

#ifdef SMOOTH
uniform sampler2DMS picture;
#else
uniform sampler2D picture;
#endif

out vec4 result;

void main()
{
    ivec2 at = ivec2(pixel);
    result = texelFetch(picture, at, 0);
#ifdef SMOOTH
    result = 0.25 * (result + texelFetch(picture, at, 1) + texelFetch(picture, at, 2) + texelFetch(picture, at, 3));
#endif
    result *= draw[0].w;
}

#endif

// The gradient behind everything, drawn at the far plane so that only uncovered pixels pay for it.

uniform vec4 draw[2]; // the top's colour; the horizon's colour and its height

noperspective PASSED float rise;

#ifdef VERTEX

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    rise = (corner.y - draw[1].a) / max(1.0 - draw[1].a, 0.01);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}

#else

out vec4 result;

void main()
{
    result = vec4(mix(draw[1].rgb, draw[0].rgb, smoothstep(0.0, 1.0, rise)), 1.0);
}

#endif

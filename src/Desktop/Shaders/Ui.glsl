// Tinted, textured quads, given in pixels from the top left of the view.

noperspective PASSED vec2 place;
noperspective PASSED vec4 tint;

#ifdef VERTEX

uniform vec4 view[1]; // width, height

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main()
{
    place = uv;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4((position / view[0].xy - 0.5) * vec2(2.0, -2.0), 0.0, 1.0);
}

#else

uniform sampler2D picture;

out vec4 result;

void main()
{
#ifdef TEXTURED
    result = texture(picture, place) * tint;
#else
    result = tint;
#endif
}

#endif

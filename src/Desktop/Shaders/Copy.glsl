// Copies a scene buffer pixel for pixel: as it is, averaging its samples, or softening the steps of its edges.

uniform vec4 draw[2]; // width, height, 1 to turn upside down, alpha; the size of a texel

noperspective PASSED vec2 pixel;

#ifdef VERTEX

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    pixel = vec2(corner.x, mix(corner.y, 1.0 - corner.y, draw[0].z)) * draw[0].xy;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}

#else

out vec4 result;

#ifdef SAMPLES

uniform sampler2DMS picture;

vec4 read(ivec2 at)
{
    return 0.25 * (texelFetch(picture, at, 0) + texelFetch(picture, at, 1)
        + texelFetch(picture, at, 2) + texelFetch(picture, at, 3));
}

#elif defined(FILTER)

uniform sampler2D picture;

const float leastContrast = 0.04;
const float longestStep = 16.0;

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.3, 0.55, 0.15));
}

// An edge is a staircase. Finds how far this pixel is along its step, and blends across the edge by the share of the
// pixel that the true line would have cut off.
vec4 read(ivec2 at)
{
    ivec2 last = ivec2(draw[0].xy) - 1;
    vec4 here = texelFetch(picture, at, 0);
    vec4 left = texelFetch(picture, ivec2(max(at.x - 1, 0), at.y), 0);
    vec4 right = texelFetch(picture, ivec2(min(at.x + 1, last.x), at.y), 0);
    vec4 below = texelFetch(picture, ivec2(at.x, max(at.y - 1, 0)), 0);
    vec4 above = texelFetch(picture, ivec2(at.x, min(at.y + 1, last.y)), 0);
    float own = brightness(here);
    vec4 change = vec4(brightness(left), brightness(right), brightness(below), brightness(above)) - own;

    // Most pixels lie on no edge: they are kept as they are, without the search along one.
    vec4 steepness = abs(change);
    if (max(max(steepness.x, steepness.y), max(steepness.z, steepness.w)) < leastContrast)
    {
        return here;
    }

    bool lying = abs(change.z) + abs(change.w) >= abs(change.x) + abs(change.y);
    vec2 across = lying ? change.zw : change.xy;
    bool onward = abs(across.y) > abs(across.x);
    float contrast = onward ? across.y : across.x;
    vec4 neighbour = lying ? (onward ? above : below) : (onward ? right : left);

    // Halfway between the two rows, one filtered read tells whether the edge still runs there.
    vec2 along = lying ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    vec2 start = (pixel + along.yx * (onward ? 0.5 : -0.5)) * draw[1].xy;
    along *= draw[1].xy;
    vec2 reach = vec2(0.0);
    vec2 found = vec2(0.0);
    vec2 running = vec2(step(leastContrast, abs(contrast)));
    do
    {
        reach += running * max(vec2(1.0), floor(reach * 0.6));
        found = vec2(
            brightness(textureLod(picture, start - along * reach.x, 0.0)),
            brightness(textureLod(picture, start + along * reach.y, 0.0))) - (own + 0.5 * contrast);
        running *= step(abs(found), vec2(0.25 * abs(contrast))) * step(reach, vec2(longestStep));
    }
    while (running.x + running.y > 0.0);

    // Only an end where the other side's colour takes over cuts into this pixel.
    vec2 cut = (0.5 - (reach - 0.5) / max(reach.x + reach.y - 1.0, 1.0)) * step(0.0, found * contrast);
    float share = max(max(cut.x, cut.y), 0.0);

    // A step of a pixel or two, as on a diagonal or a speck, is simply softened.
    float speck = abs(dot(change, vec4(0.25))) / max(abs(contrast), 0.001);
    share = max(share, min(2.8 * speck * speck * speck, 0.35));
    return mix(here, neighbour, share * step(leastContrast, abs(contrast)));
}

#else

uniform sampler2D picture;

vec4 read(ivec2 at)
{
    return texelFetch(picture, at, 0);
}

#endif

void main()
{
    result = read(ivec2(pixel)) * draw[0].w;
}

#endif

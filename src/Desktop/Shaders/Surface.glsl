// Every mesh and particle. A software renderer pays dearly for each pixel, so the vertex stage works out the colour
// in shade and in sunshine, and a pixel only chooses between the two and adds the fog.

// Mirrors ViewSettings. Light colours are squared, so that they add up as light does.
uniform vec4 view[17];
#define toClip mat4(view[0], view[1], view[2], view[3])
#define toShadowMap mat4(view[4], view[5], view[6], view[7])
#define eye view[8]
#define toSun view[9].xyz
#define shadowLift view[9].w
#define sunColor view[10].rgb
#define shadowTexel view[10].w
#define toFill view[11].xyz
#define fillColor view[12].rgb
#define skyFill view[13].rgb
#define groundFill view[14].rgb
#define fogColor view[15].rgb
#define fogPlane view[16]

centroid PASSED vec4 sunlit;
PASSED float fog;
#ifdef SHADOWED
centroid PASSED vec3 shaded;
PASSED vec3 shadowPlace;
#endif
#ifdef TEXTURED
PASSED vec2 place;
#endif
#ifdef BLENDED
flat PASSED float cover;
#endif

#ifdef VERTEX

// Mirrors Look.Settings.
uniform vec4 draw[3];
#define uvScale draw[0].xy
#define uvOffset draw[0].zw
#define addedGloss draw[1].x
#define addedEmission draw[1].y
#define fogShare draw[1].z
#define coverShare draw[1].w
#define shadowShare draw[2].x
#define handedness draw[2].y
#define doubleSided draw[2].z
#define shineShare draw[2].w

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // gloss, metal, emission, tint
layout(location = 4) in vec2 uv;
layout(location = 5) in mat3x4 pose;
layout(location = 8) in vec4 tint;

// What a mirror shows: dark ground, a bright band at the horizon and the sky above it. The camera looks down, so the
// horizon is set low enough for upright panels to catch it.
vec3 surroundings(vec3 ray)
{
    float height = ray.y + 0.45 - 0.35 * ray.x;
    vec3 sky = mix(0.45 * sunColor + 0.65 * skyFill + 0.1, 0.85 * skyFill, smoothstep(0.1, 0.9, height));
    return sqrt(mix(0.3 * groundFill, sky, smoothstep(-0.25, 0.2, height)));
}

// Dim light has bounced about and taken on the surface's own hue: shaded yellow turns amber instead of olive.
vec3 deepen(vec3 light, vec3 base)
{
    vec3 hue = (base + 0.01) / (max(base.r, max(base.g, base.b)) + 0.01);
    float dimness = clamp(1.0 - light.g, 0.0, 0.4);
    return light * mix(vec3(1.0), hue * (1.0 + 0.5 * (1.0 - min(hue.r, min(hue.g, hue.b)))), 1.2 * dimness);
}

void main()
{
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = toClip * vec4(world, 1.0);

    // The cofactors turn a normal rightly under any scale.
    mat3 cofactors = mat3(
        cross(pose[1].xyz, pose[2].xyz), cross(pose[2].xyz, pose[0].xyz), cross(pose[0].xyz, pose[1].xyz));
    vec3 facing = normal * cofactors * handedness;
    facing *= inversesqrt(max(dot(facing, facing), 1e-30));
    vec3 toEye = normalize(eye.xyz - world * eye.w);
    facing *= dot(facing, toEye) < 0.0 ? 1.0 - 2.0 * doubleSided : 1.0;

    vec3 base = color.rgb * mix(vec3(1.0), tint.rgb, finish.w);
    float gloss = min(finish.x + addedGloss, 1.0) * shineShare;
    float metal = finish.y * shineShare;
    float emission = min(finish.z + addedEmission, 1.0);

    // Sunshine drowns some of the blue fill, which keeps lit faces warm and shaded ones cool.
    float sunward = max(dot(facing, toSun), 0.0);
    sunward *= 1.35 - 0.4 * sunward;
    vec3 ambient = mix(groundFill, skyFill, 0.5 + 0.5 * facing.y) * (0.95 + 0.25 * abs(facing.z) + 0.05 * facing.y);
    ambient += fillColor * max(dot(facing, toFill), 0.0);
    vec3 inShade = deepen(sqrt(ambient), base);
    vec3 inSun = deepen(sqrt(ambient * (1.0 - 0.6 * sunward * min(sunColor.r, 1.0)) + sunColor * sunward), base);

    vec3 ray = reflect(-toEye, facing);
    vec3 mirrored = surroundings(ray);
    float grazing = 1.0 - max(dot(facing, toEye), 0.0);
    vec3 sheen = mirrored * gloss * (0.02 + 0.3 * grazing * grazing * grazing + 0.12 * metal);
    float aim = max(dot(facing, normalize(toSun + toEye)), 0.0);
    vec3 highlight = sunColor * gloss * 0.5 * pow(aim, 12.0 + 36.0 * gloss) * min(4.0 * sunward, 1.0);

    vec3 glow = base * emission;
    vec3 dark = (base * mix(inShade, 0.85 * mirrored, metal) + 0.7 * sheen) * (1.0 - emission) + glow;
    vec3 bright = (base * mix(inSun, 1.05 * mirrored, metal) + sheen + highlight) * (1.0 - emission) + glow;

    sunlit = vec4(bright, color.a * tint.a);
    fog = dot(fogPlane, vec4(world, 1.0)) * fogShare;
#ifdef SHADOWED
    shaded = mix(bright, dark, shadowShare);
    shadowPlace = (toShadowMap * vec4(world + facing * shadowLift, 1.0)).xyz;
#endif
#ifdef TEXTURED
    place = uv * uvScale + uvOffset;
#endif
#ifdef BLENDED
    cover = coverShare;
#endif
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

out vec4 result;

#ifdef SHADOWED
float sunshine()
{
    vec3 spread = vec3(0.5 * shadowTexel, 0.5 * shadowTexel, 0.0);
    float light = 0.5 * (texture(shadowMap, shadowPlace - spread) + texture(shadowMap, shadowPlace + spread));

    // Shadows fade out towards the edge of the map.
    vec2 offCentre = abs(shadowPlace.xy - 0.5);
    return max(light, clamp(max(offCentre.x, offCentre.y) * 40.0 - 19.0, 0.0, 1.0));
}
#endif

void main()
{
    vec3 color = sunlit.rgb;
    float alpha = sunlit.a;
#ifdef SHADOWED
    color = mix(shaded, color, sunshine());
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, place);
#if defined(BLENDED) || defined(CUTOUT)
    texel.rgb /= max(texel.a, 0.004);
#endif
    color *= texel.rgb;
    alpha *= texel.a;
#endif
#ifdef CUTOUT
    if (alpha < 0.5)
    {
        discard;
    }
#endif
#ifdef BLENDED
    // Added light covers nothing, and fog swallows it instead of colouring it.
    result = vec4(mix(color, fogColor * cover, clamp(fog, 0.0, 1.0)), cover) * alpha;
#else
    result = vec4(mix(color, fogColor, clamp(fog, 0.0, 1.0)), 1.0);
#endif
}

#endif

// Sun, shadow and fog, shared by everything that stands in the world. Light is worked out per vertex, once for sun and
// once for shade, which leaves a pixel only to choose between the two: pixels are what a software renderer pays for.
#include "shaders/view"
#include "shaders/block"

const float Wrap = 0.55;

vec3 shadeLight(vec3 normal)
{
    return mix(groundAmbient.rgb, skyAmbient.rgb, normal.y * 0.5 + 0.5);
}

// The light wraps round past the terminator, and is scaled so that a top face gets exactly the sun's colour.
vec3 sunLight(vec3 normal)
{
    float facing = max(dot(normal, towardsSun.xyz) + Wrap, 0.0) / (towardsSun.y + Wrap);
    return mix(shadeLight(normal), sunColor.rgb, min(facing, 1.1));
}

// Colours deepen as the light fails, rather than turn grey.
vec3 underLight(vec3 color, vec3 light)
{
    return color * light * mix(vec3(1.0), color, clamp((1.0 - light.g) * 1.5, 0.0, 0.4));
}

// How much a cast shadow shows. Faces turned from the sun lie in their own, whose ragged edge must not be seen.
float shadowStrength(vec3 normal)
{
    return smoothstep(0.0, 0.35, dot(normal, towardsSun.xyz));
}

// A broad highlight and a pale rim, as on soft plastic. Level ground gets neither, so that it keeps its colour.
float sheen(vec3 position, vec3 normal)
{
    vec3 towardsEye = normalize(cameraPosition.xyz - position);
    float highlight = pow(max(dot(normal, normalize(towardsEye + towardsSun.xyz)), 0.0), 14.0);
    float rim = 1.0 - abs(dot(normal, towardsEye));
    return (0.24 * highlight + 0.16 * rim * rim * rim) * smoothstep(1.0, 0.9, normal.y);
}

// Looked up a little off the surface, so that it does not shadow itself.
vec3 shadowCoordinates(vec3 position, vec3 normal)
{
    return (worldToShadow * vec4(position + normal * shadowTexel * 1.5, 1.0)).xyz;
}

// To be interpolated as it is, and handed to fogged().
float fogAmount(vec4 clipPosition)
{
    return (clipPosition.w - fogStart) * fogDensity;
}

vec3 fogged(vec3 color, float amount)
{
    return mix(color, fogColor.rgb, clamp(amount, 0.0, 1.0));
}

layout(binding = 1) uniform sampler2DShadow shadowMap;

// 1 in the sun, 0 in shadow. Shadows fade out towards the edge of the map instead of ending there.
float sunShare(vec3 coordinates)
{
    vec2 fromMiddle = abs(coordinates.xy - 0.5);
    float beyond = clamp(max(fromMiddle.x, fromMiddle.y) * 16.0 - 7.0, 0.0, 1.0);
    return max(textureLod(shadowMap, coordinates, 0.0), beyond);
}

#ifdef FRAGMENT
const float SoftnessInTexels = 0.8;
const float FurthestTap = 16.0;

// Four taps for the price of one: each pixel takes one, out from its block, and blends it with its neighbours'.
float softSunShare(vec3 coordinates)
{
    vec3 across = dFdx(coordinates), up = dFdy(coordinates);
    vec2 texelsPerPixel = vec2(length(across.xy), length(up.xy)) * textureSize(shadowMap, 0).x;
    vec2 pixelsOut = clamp(SoftnessInTexels / texelsPerPixel - 0.5, 0.0, FurthestTap);
    vec2 tap = pixelsOut * sideInBlock();
    float sun = sunShare(coordinates + across * tap.x + up * tap.y);

    vec2 back = tap / (1.0 + 2.0 * pixelsOut);
    sun -= back.x * dFdxFine(sun);
    return sun - back.y * dFdyFine(sun);
}
#endif

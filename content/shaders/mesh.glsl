// Meshes, with or without LIT and PICTURE. Colours leave premultiplied by their alpha.
#include "shaders/lighting"

VARYING vec4 color;
VARYING float fog;
#ifdef LIT
VARYING vec3 shadeColor;
VARYING vec3 shadowAt;
#endif
#ifdef PICTURE
VARYING vec2 uv;
#endif

#ifdef VERTEX
#include "shaders/instance"

layout(location = 0) uniform vec4 tilingAndOffset;

void main()
{
    vec3 position = worldPosition();
    gl_Position = viewProjection * vec4(position, 1.0);
    fog = fogAmount(gl_Position);
    color = vertexColor * instanceColor;
#ifdef LIT
    vec3 normal = worldNormal();
    shadowAt = shadowCoordinates(position, normal);
    vec3 sunlit = underLight(color.rgb, sunLight(normal)) + sheen(position, normal);
    shadeColor = mix(sunlit, underLight(color.rgb, shadeLight(normal)), shadowStrength(normal));
    color.rgb = sunlit;
#endif
#ifdef PICTURE
    uv = vertexUv * tilingAndOffset.xy + tilingAndOffset.zw;
#endif
}
#endif

#ifdef FRAGMENT
layout(binding = 0) uniform sampler2D picture;

out vec4 pixel;

void main()
{
    vec4 surface = color;
#ifdef LIT
    surface.rgb = mix(shadeColor, color.rgb, softSunShare(shadowAt));
#endif
#ifdef PICTURE
    vec4 texel = texture(picture, uv);
    surface *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    pixel = vec4(fogged(surface.rgb, fog), 1.0) * surface.a;
}
#endif

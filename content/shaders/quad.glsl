// Quads on the screen or in the WORLD: plain, with a PICTURE, or a GLYPH. Colours leave premultiplied by their alpha.
#include "shaders/lighting"

VARYING vec4 color;
VARYING vec2 uv;
#ifdef GLYPH
VARYING vec4 outlineColor;
VARYING float outlineWidth;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 vertexOutline;
layout(location = 4) in float vertexOutlineWidth;

layout(location = 0) uniform vec2 screenSize;

void main()
{
#ifdef WORLD
    gl_Position = viewProjection * vec4(position, 1.0);
    float clearness = 1.0 - clamp(fogAmount(gl_Position), 0.0, 1.0);
#else
    gl_Position = vec4(position.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
    float clearness = 1.0;
#endif
    uv = vertexUv;
    color = vec4(vertexColor.rgb, 1.0) * vertexColor.a * clearness;
#ifdef GLYPH
    outlineColor = vec4(vertexOutline.rgb, 1.0) * (vertexOutlineWidth > 0.0 ? vertexOutline.a * clearness : 0.0);
    outlineWidth = vertexOutlineWidth;
#endif
}
#endif

#ifdef FRAGMENT
layout(binding = 0) uniform sampler2D picture;

out vec4 pixel;

void main()
{
#if defined(GLYPH)
    float inside = texture(picture, uv).r - 0.5;
    float perPixel = max(length(vec2(dFdx(inside), dFdy(inside))), 0.001);
    float fill = clamp(inside / perPixel + 0.5, 0.0, 1.0);
    float outline = clamp((inside + outlineWidth) / perPixel + 0.5, 0.0, 1.0);
    pixel = color * fill + outlineColor * (outline - fill);
#elif defined(PICTURE)
    // Leaning towards the larger mipmap keeps sprites crisp.
    pixel = color * texture(picture, uv, -0.4);
#else
    pixel = color;
#endif
}
#endif

// Softens the stair steps of a drawn picture, by blurring each pixel along whatever edge runs through it.
#include "shaders/block"

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
const float LongestBlur = 1.25;
const float FaintestEdge = 0.02;

layout(binding = 0) uniform sampler2D picture;

out vec4 pixel;

vec3 colorAt(vec2 pixelsAway)
{
    return textureLod(picture, uv + pixelsAway / textureSize(picture, 0), 0.0).rgb;
}

void main()
{
    // Each pixel looks at its own outer corner of the block, and between them they find the edge.
    vec2 side = sideInBlock();
    float brightness = dot(colorAt(side * 0.35), vec3(0.3, 0.55, 0.15));
    vec2 slope = vec2(dFdxFine(brightness), dFdyFine(brightness));
    slope -= 0.5 * side.yx * vec2(dFdyFine(slope.x), dFdxFine(slope.y));
    vec2 along = 2.0 * vec2(slope.y, -slope.x);

    // The nearer an edge lies to an axis, the longer its steps are.
    along *= 0.3 / (min(abs(along.x), abs(along.y)) + FaintestEdge);
    along = clamp(along, -LongestBlur, LongestBlur);
    pixel = vec4((colorAt(along) + colorAt(-along)) * 0.5, 1.0);
}
#endif

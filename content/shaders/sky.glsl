// One triangle over the whole picture, behind everything else and cut off at the horizon: below is all fog.
#include "shaders/view"

VARYING vec3 direction;

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    vec4 ahead = inverse(viewProjection) * vec4(corner, 0.9, 1.0);
    direction = ahead.xyz / ahead.w - cameraPosition.xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
    gl_ClipDistance[0] = direction.y;
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

void main()
{
    float haze = 1.0 - clamp(normalize(direction).y / skyHeight, 0.0, 1.0);
    pixel = vec4(mix(skyColor.rgb, fogColor.rgb, haze * haze), 1.0);
}
#endif

// Draws the grass kernel's triangles. Blades are small, so light, shadow and fog are all worked out per vertex.
#include "shaders/lighting"

VARYING vec3 color;

#ifdef VERTEX
#include "shaders/grass-triangle"

layout(std430) readonly buffer _DrawTriangles { Corner corners[]; };

uniform vec4 _TopTint, _BottomTint;

const vec3 Up = vec3(0.0, 1.0, 0.0);
const vec3 SunlitTip = vec3(0.1, 0.11, 0.04);

void main()
{
    Corner corner = corners[gl_VertexID];
    vec3 position = vec3(corner.x, corner.y, corner.z);
#ifdef DEPTH_ONLY
    gl_Position = vec4((worldToShadow * vec4(position, 1.0)).xyz * 2.0 - 1.0, 1.0);
#else
    gl_Position = viewProjection * vec4(position, 1.0);

    // Towards the root a blade's colour deepens rather than greys, as light bouncing between blades would make it.
    vec3 own = vec3(corner.r, corner.g, corner.b);
    vec3 tinted = own * mix(_BottomTint.rgb * mix(own, vec3(1.0), 0.45), _TopTint.rgb, corner.height);

    // Lit like the ground that it stands on, so that the picture keeps its colours.
    float sun = sunShare(shadowCoordinates(position, Up));
    vec3 lit = tinted * mix(shadeLight(Up), sunColor.rgb, sun) + SunlitTip * corner.height * sun;
    color = fogged(lit, fogAmount(gl_Position));
#endif
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

void main()
{
    pixel = vec4(color, 1.0);
}
#endif

// Meshes as the sun sees them: depth only.
#include "shaders/view"

#ifdef VERTEX
#include "shaders/instance"

void main()
{
    gl_Position = vec4((worldToShadow * vec4(worldPosition(), 1.0)).xyz * 2.0 - 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
void main() { }
#endif

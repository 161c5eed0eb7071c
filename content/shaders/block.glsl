// Pixels are shaded in blocks of two by two, and can learn each other's values through derivatives.
#ifdef FRAGMENT
#ifndef GL_ARB_derivative_control
#define dFdxFine dFdx
#define dFdyFine dFdy
#endif

// -1 or 1 on each axis: which way this pixel lies from the middle of its block.
vec2 sideInBlock()
{
    return vec2(ivec2(gl_FragCoord.xy) & 1) * 2.0 - 1.0;
}
#endif

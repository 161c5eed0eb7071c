// What every world shader knows about the picture being drawn. ViewUniforms.cs fills it, member for member.
layout(std140, binding = 0) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 cameraPosition;
    vec4 towardsSun;
    vec4 sunColor;
    vec4 skyAmbient;
    vec4 groundAmbient;
    vec4 fogColor;
    vec4 skyColor;
    float fogStart;
    float fogDensity;
    float skyHeight;
    float shadowTexel;
};

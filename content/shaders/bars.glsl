// The window beside the picture: a mown lawn, dark enough not to draw the eye, with a pale edging round the picture.
VARYING vec2 pixelAt;

// The picture's middle and half its size, in the window's pixels.
layout(location = 0) uniform vec4 frame;

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    pixelAt = corner * frame.xy;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
const vec3 DarkStripe = vec3(0.11, 0.47, 0.29);
const vec3 LightStripe = vec3(0.14, 0.53, 0.31);
const vec3 Edging = vec3(1.0, 0.96, 0.88);
const float EdgingWidth = 0.012;
const float StripeWidth = 0.3;

out vec4 pixel;

void main()
{
    vec2 outside = (abs(pixelAt) - frame.zw) / frame.w;
    float away = max(outside.x, outside.y);
    float wave = abs(fract((pixelAt.x - pixelAt.y * 0.5) / (frame.w * StripeWidth * 2.0)) - 0.5) - 0.25;
    vec3 lawn = mix(DarkStripe, LightStripe, clamp(wave * 200.0 + 0.5, 0.0, 1.0));
    float shade = min(0.65 + away * 4.0, 1.0 - away * 0.15);
    pixel = vec4(away < EdgingWidth ? Edging : lawn * shade, 1.0);
}
#endif

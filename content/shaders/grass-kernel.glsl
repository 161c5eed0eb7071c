// Grows each visible, standing blade record into triangles and appends them for grass.glsl to draw.
#include "shaders/grass-triangle"

layout(local_size_x = GROUP_SIZE) in;

struct Blade { float position[3]; float normal[3]; float size[2]; float color[3]; };

layout(std430) readonly buffer _SourceVertices { Blade blades[]; };
layout(std430) readonly buffer _VisibleIDBuffer { int visibleIds[]; };
layout(std430) readonly buffer _MowedBlades { uint mowedBits[]; };
layout(std430) readonly buffer _GrassCutters { vec4 cutters[]; };
layout(std430) writeonly buffer _DrawTriangles { Corner corners[]; };
layout(std430) buffer _DrawTrianglesCounter { uint appended; };
layout(std430) buffer _IndirectArgsBuffer { uint vertexCount; };

const int MostSpheres = 32;

uniform int _NumSourceVertices, _MaxBladesPerVertex, _MaxSegmentsPerBlade, _GrassCuttersLength;
uniform float _Time, _WindSpeed, _WindStrength, _MinFadeDist, _MaxFadeDist, _InteractorStrength;
uniform float _GrassRandomHeightMin, _GrassRandomHeightMax, _MinWidth, _MaxWidth, _MinHeight, _MaxHeight;
uniform float _BladeRadius, _BladeForward, _BladeCurve, _BottomWidth, _InteractorsLength, _ColorChangersLength;
uniform vec4 _CameraPositionWS, _CameraRightWS, _CameraUpWS, _GrassCuttersMin, _GrassCuttersMax;
uniform vec4 _PositionsMoving[MostSpheres], _ColorsChanging[MostSpheres];
uniform mat4 _LocalToWorld;

// Blades have all their segments up to the first distance from the camera, and are one triangle from the second.
const vec2 DetailRange = vec2(9.0, 21.0);
const float Lean = 1.0;
const float Tau = 6.2831853;

// Four numbers from 0 to 1 that depend on the root alone, so a blade keeps its looks when the field is rebuilt.
vec4 randomAt(vec3 root, int salt)
{
    vec4 p = fract(root.xzxz * vec4(10.31, 10.30, 9.73, 10.99) + float(salt) * 0.37);
    p += dot(p, p.wzxy + 33.33);
    return fract((p.xxyz + p.yzzw) * p.zywx);
}

bool isUnderCutter(vec3 root)
{
    if (any(lessThan(root, _GrassCuttersMin.xyz)) || any(greaterThan(root, _GrassCuttersMax.xyz)))
        return false;
    for (int i = 0; i < _GrassCuttersLength; i++)
    {
        vec3 away = root - cutters[i].xyz;
        if (dot(away, away) < cutters[i].w * cutters[i].w)
            return true;
    }
    return false;
}

// From -1 to 1: broad waves that roll across the lawn.
float gustAt(vec3 root)
{
    float phase = _Time * _WindSpeed;
    return 0.7 * sin(root.x * 0.55 + root.z * 0.8 + phase) + 0.3 * sin(root.x * 1.3 - root.z * 0.6 + phase * 1.7);
}

vec3 pushAt(vec3 root)
{
    vec3 push = vec3(0.0);
    for (int i = 0; i < min(int(_InteractorsLength), MostSpheres); i++)
    {
        vec3 away = root - _PositionsMoving[i].xyz;
        float depth = 1.0 - clamp(length(away) / max(_PositionsMoving[i].w, 1e-4), 0.0, 1.0);
        push += (normalize(vec3(away.x, 0.0, away.z + 1e-4)) - vec3(0.0, 0.5, 0.0)) * sqrt(depth);
    }
    return push * _InteractorStrength;
}

// A zone comes without a position, so it lies round the field's own object.
vec3 zoned(vec3 color, vec3 root)
{
    float away = distance(root, _LocalToWorld[3].xyz);
    for (int i = 0; i < min(int(_ColorChangersLength), MostSpheres); i++)
        color = mix(color, _ColorsChanging[i].rgb, clamp(_ColorsChanging[i].w - away, 0.0, 1.0));
    return color;
}

void Main()
{
    int thread = int(gl_GlobalInvocationID.x);
    int id = thread < _NumSourceVertices ? visibleIds[thread] : -1;
    if (id < 0 || (mowedBits[id >> 5] >> (id & 31) & 1u) != 0u)
        return;

    Blade blade = blades[id];
    vec3 root = vec3(blade.position[0], blade.position[1], blade.position[2]);
    float away = distance(root, _CameraPositionWS.xyz);
    float fade = clamp((_MaxFadeDist - away) / max(_MaxFadeDist - _MinFadeDist, 1e-4), 0.0, 1.0);
    if (fade <= 0.0 || isUnderCutter(root))
        return;

    // Each blade loses its segments at a distance of its own, so that no line shows where detail changes.
    float detail = 1.0 - clamp((away - DetailRange.x) / (DetailRange.y - DetailRange.x), 0.0, 1.0);
    // Settings below one segment or no blades would make a negative count, which wraps round into a huge one.
    int mostSegments = max(_MaxSegmentsPerBlade, 1);
    int leaves = max(_MaxBladesPerVertex, 0);
    int segments = 1 + int(float(mostSegments - 1) * detail + randomAt(root, -1).x * 0.999);
    int trianglesPerLeaf = 2 * segments - 1;
    uint wanted = uint(leaves * trianglesPerLeaf);

    // Counted in triangles and checked against the room left before it is turned into corners, so it cannot wrap.
    uint room = uint(corners.length()) / 3u;
    uint first = atomicAdd(appended, wanted);
    if (first >= room || wanted == 0u)
        return;
    uint next = 3u * first;
    uint end = 3u * min(first + wanted, room);
    atomicAdd(vertexCount, end - next);

    // Leaning towards the top of the picture, blades still look tall and upright under a steep camera.
    vec3 normal = vec3(blade.normal[0], blade.normal[1], blade.normal[2]);
    vec3 up = normalize(normal + _CameraUpWS.xyz * Lean);
    vec3 across = _CameraRightWS.xyz;
    vec3 ahead = cross(across, up);
    vec3 color = zoned(vec3(blade.color[0], blade.color[1], blade.color[2]), root);
    float halfWidth = 0.5 * clamp(blade.size[0], _MinWidth, _MaxWidth);
    float gust = gustAt(root);
    vec3 sway = vec3(0.9, 0.0, 0.45) * gust * _WindStrength + pushAt(root);

    for (int leaf = 0; leaf < leaves; leaf++)
    {
        vec4 random = randomAt(root, leaf);
        float extra = mix(_GrassRandomHeightMin, _GrassRandomHeightMax, random.x);
        float height = clamp(blade.size[1] + extra, _MinHeight, _MaxHeight) * fade;
        vec3 outward = across * cos(random.y * Tau) + ahead * sin(random.y * Tau);
        vec3 bend = (outward * _BladeForward + sway) * height;
        vec3 foot = root + outward * _BladeRadius;

        // Turned roughly towards the camera: a blade seen edge on costs as much and covers nothing.
        float turn = (random.z - 0.5) * 1.2;
        vec3 side = (across * cos(turn) + ahead * sin(turn)) * halfWidth;
        vec3 shade = color * (0.94 + 0.12 * random.w + 0.04 * gust);

        // A strip zigzags up the blade, left edge then right, and each triangle is three of its points in a row.
        for (int i = 0; i < 3 * trianglesPerLeaf && next < end; i++)
        {
            int point = i / 3 + i % 3;
            float t = float(point >> 1) / float(segments);
            float reach = (point < 2 ? _BottomWidth : (1.0 - t * t) * 0.85) * float((point & 1) * 2 - 1);
            vec3 position = foot + up * height * t + bend * (point < 2 ? 0.0 : pow(t, _BladeCurve)) + side * reach;
            corners[next++] = Corner(position.x, position.y, position.z, shade.r, shade.g, shade.b, t);
        }
    }
}

void main()
{
    KERNEL();
}

// A mesh's vertex and the place of one of its copies, as GpuMesh.cs and MeshInstances.cs lay them out.
layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in mat4x3 localToWorld;
layout(location = 8) in vec4 instanceColor;

vec3 worldPosition()
{
    return localToWorld * vec4(localPosition, 1.0);
}

// Dividing by the squared scale keeps normals upright on stretched shapes.
vec3 worldNormal()
{
    mat3 axes = mat3(localToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    return normalize(axes * (localNormal / max(squaredScale, 1e-10)));
}

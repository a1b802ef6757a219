layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;

uniform mat4 modelToWorld;
uniform mat4 normalToWorld;
uniform mat4 worldToClip;
uniform vec2 uvTiling;
uniform vec2 uvOffset;

// Sampled inside the triangle: at an edge pixel's centre, the normal of a thin bevel would run wild and sparkle.
centroid out vec3 worldNormal;
out vec3 worldPosition;
out vec2 mapUv;

void main()
{
    worldPosition = (modelToWorld * vec4(position, 1.0)).xyz;
    worldNormal = normalize(mat3(normalToWorld) * normal);
    mapUv = uv * uvTiling + uvOffset;
    mapUv.y = 1.0 - mapUv.y; // Textures are stored top row first.
    gl_Position = worldToClip * vec4(worldPosition, 1.0);
}

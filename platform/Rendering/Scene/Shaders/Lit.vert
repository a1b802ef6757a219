layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;

uniform mat4 modelToWorld;
uniform mat4 normalToWorld;
uniform mat4 worldToClip;
uniform vec2 uvTiling;
uniform vec2 uvOffset;
uniform vec3 boundsMin;
uniform vec3 boundsSize;
uniform vec3 tint;
uniform vec2 pictureSize;
// The left, bottom, right and top edges of the pixels of the picture that this draw may cover.
uniform vec4 partEdges;

out float gl_ClipDistance[4];

// Sampled inside the triangle: at an edge pixel's centre, the normal of a thin bevel would run wild and sparkle.
centroid out vec3 worldNormal;
out vec3 worldPosition;
out vec2 mapUv;
out vec2 onScreen;
out vec3 inBounds; // From 0 to 1 along each of the world's axes.
flat out vec3 itemTint;

#if ENVIRONMENT
centroid out vec3 reflection;

uniform vec3 eye;
uniform float smoothness;
uniform sampler2D environmentMap;

const float Pi = 3.14159265;
const float BlurLevels = 6.0;

// Looked up for each vertex, not each pixel: it is blurred anyway, and the vertices crowd where the surface curves.
vec3 surroundings(vec3 direction)
{
    vec2 place = vec2(atan(direction.x, direction.z) / (2.0 * Pi) + 0.5, acos(clamp(direction.y, -1.0, 1.0)) / Pi);
    vec3 seen = textureLod(environmentMap, place, 1.0 + BlurLevels * (1.0 - smoothness)).rgb;
    return seen * seen;
}
#endif

void main()
{
    worldPosition = (modelToWorld * vec4(position, 1.0)).xyz;
    worldNormal = normalize(mat3(normalToWorld) * normal);
    mapUv = uv * uvTiling + uvOffset;
    mapUv.y = 1.0 - mapUv.y; // Textures are stored top row first.
    gl_Position = worldToClip * vec4(worldPosition, 1.0);
    onScreen = gl_Position.xy;
    inBounds = (worldPosition - boundsMin) / max(boundsSize, 1e-6);
    itemTint = tint;

    // Each part of an item is confined by planes, not a scissor of its own.
    vec4 edges = partEdges / pictureSize.xyxy * 2.0 - 1.0;
    gl_ClipDistance[0] = gl_Position.x - edges.x * gl_Position.w;
    gl_ClipDistance[1] = gl_Position.y - edges.y * gl_Position.w;
    gl_ClipDistance[2] = edges.z * gl_Position.w - gl_Position.x;
    gl_ClipDistance[3] = edges.w * gl_Position.w - gl_Position.y;
#if ENVIRONMENT
    reflection = surroundings(reflect(normalize(worldPosition - eye), worldNormal));
#endif
}

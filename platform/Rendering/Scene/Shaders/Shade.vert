layout(location = 0) in vec4 cover;
layout(location = 1) in vec3 bandX;
layout(location = 2) in vec3 bandY;
layout(location = 3) in vec3 bandZ;
layout(location = 4) in vec3 blotDarkness;

uniform vec2 mapSize;

out vec3 offCentre;
flat out vec3 halfWidths;
flat out vec3 darkness;

void main()
{
    vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1);
    vec2 offset = (corner - 0.5) * cover.zw;
    offCentre = vec3(dot(offset, bandX.xy), dot(offset, bandY.xy), dot(offset, bandZ.xy));
    halfWidths = vec3(bandX.z, bandY.z, bandZ.z);
    darkness = blotDarkness;
    gl_Position = vec4((cover.xy + corner * cover.zw) / mapSize * 2.0 - 1.0, 0.0, 1.0);
}

// Reads both maps, so that binding them for this shader binds them for the lit one too.
uniform sampler2DShadow shadowMap;
uniform sampler2D shadeMap;

out vec4 pixel;

void main()
{
    pixel = texture(shadeMap, vec2(0.5)) * texture(shadowMap, vec3(0.5));
}

uniform sampler2D layer;

in vec2 uv;

out vec4 color;

// Software OpenGL knows a shader this plain for a copy, and runs it many times faster than one that reads both layers.
void main()
{
    color = texture(layer, uv);
}

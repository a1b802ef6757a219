// The pixels of the picture that a piece covers, from its bottom left corner.
uniform vec4 piece;
uniform vec2 pictureSize;

// A rectangle made from the vertex number alone.
void main()
{
    vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1);
    gl_Position = vec4((piece.xy + corner * piece.zw) / pictureSize * 2.0 - 1.0, 0.0, 1.0);
}

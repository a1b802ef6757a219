// The texture's v at the target's bottom edge and at its top edge.
uniform vec2 rows;

out vec2 uv;

// A rectangle that covers the whole target, made from the vertex number alone.
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    uv = vec2(corner.x, mix(rows.x, rows.y, corner.y));
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}

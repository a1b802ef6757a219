in vec3 offCentre;
flat in vec3 halfWidths;
flat in vec3 darkness;

out vec4 pixel;

void main()
{
    vec3 inside = smoothstep(-1.0, 1.0, offCentre + halfWidths) - smoothstep(-1.0, 1.0, offCentre - halfWidths);

    // Multiplying rounds the corners. The last two bands often coincide, and would then count twice.
    pixel = vec4(1.0 - darkness * inside.x * min(inside.y, inside.z), 1.0);
}

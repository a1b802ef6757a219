uniform sampler2D scene;
uniform sampler2D overlay;
uniform int lastRow;

out vec4 color;

// The overlay has premultiplied alpha, and its top row first.
void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 above = texelFetch(overlay, ivec2(pixel.x, lastRow - pixel.y), 0);
    vec3 below = texelFetch(scene, pixel, 0).rgb;
    color = vec4(above.rgb + below * (1.0 - above.a), 1.0);
}

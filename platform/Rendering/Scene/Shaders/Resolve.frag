uniform sampler2DMS sheet;
// From a pixel of the picture to the same pixel on the sheet.
uniform ivec2 toSheet;

out vec4 pixel;

// The mean of the pixel's samples, read from exactly the pixel that was drawn for it.
void main()
{
    ivec2 drawn = ivec2(gl_FragCoord.xy) + toSheet;
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
    {
        sum += texelFetch(sheet, drawn, i);
    }

    pixel = sum / float(SAMPLES);
}

uniform sampler2D picture;
out vec4 pixel;

// The picture as it is, pixel for pixel.
void main()
{
    pixel = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
}

in vec2 uv;
uniform sampler2D picture;
uniform sampler2D blurred;
uniform vec4 rimColor;
uniform vec4 sharpness;
out vec4 pixel;

void main()
{
    float rim = clamp(texture(blurred, uv).r * sharpness.x, 0.0, 1.0) * (1.0 - texture(picture, uv).r);
    pixel = vec4(rimColor.rgb, rimColor.a * rim);
}

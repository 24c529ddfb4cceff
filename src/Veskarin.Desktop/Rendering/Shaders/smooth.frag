in vec2 uv;
uniform sampler2D picture;
uniform vec4 texel;
out vec4 pixel;

float brightnessAt(float x, float y)
{
    return dot(texture(picture, uv + vec2(x, y) * texel.xy).rgb, vec3(0.3, 0.55, 0.15));
}

// Finds which way an edge runs from the brightness at the pixel's corners, and smears the picture along it.
void main()
{
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);

    // The flatter an edge, the longer its steps. The constant leaves faint detail alone.
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -2.5, 2.5) * 0.4 * texel.xy;
    pixel = (texture(picture, uv - reach) + texture(picture, uv + reach)) * 0.5;
}

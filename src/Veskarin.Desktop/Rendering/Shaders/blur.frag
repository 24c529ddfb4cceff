in vec2 uv;
uniform sampler2D picture;
uniform vec4 reach;
out vec4 pixel;

void main()
{
    vec2 far = reach.xy;
    vec2 near = far * 0.5;
    pixel = texture(picture, uv) * 0.28
        + (texture(picture, uv - near) + texture(picture, uv + near)) * 0.23
        + (texture(picture, uv - far) + texture(picture, uv + far)) * 0.13;
}

in vec2 uv;
out vec4 pixel;

vec3 scatter(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

void main()
{
    vec2 across = uv * 2.0 - 1.0;
    vec3 sight = normalize(skyForward.xyz + skyRight.xyz * across.x + skyUp.xyz * across.y);
    float height = smoothstep(-0.24, 0.44, sight.y);
    vec3 color = mix(skyHorizon.rgb, skyTop.rgb, height);
#ifdef STARS
    vec3 chance = scatter(floor(sight * 70.0));
    float star = smoothstep(0.12, 0.02, length(fract(sight * 70.0) - 0.2 - 0.6 * chance));
    color += star * chance.x * skyTop.w * min(1.0, height * 2.0);
#endif
    // A grain of less than one shade hides the gradient's bands.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(color + grain / 255.0, 1.0);
}

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 emission;
layout(location = 3) in vec2 uv;

#ifdef INSTANCED
layout(location = 4) in mat4 placement;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 glow;
layout(location = 10) in vec4 uvTransform;
#elif defined(SLOTTED)
layout(location = 11) in int slot;
uniform samplerBuffer looks;
#else
uniform mat4 placement;
uniform vec4 tint;
uniform vec4 glow;
uniform vec4 uvTransform;
#endif

centroid out vec4 surfaceColor;
out vec3 surfaceGlow;
out vec3 world;
out vec2 surfaceUv;
out vec3 sunSpace;
out vec2 airShare;

void main()
{
#ifdef SLOTTED
    // The same seven rows as an instance's inputs.
    int row = slot * 7;
    mat4 placement = mat4(
        texelFetch(looks, row), texelFetch(looks, row + 1), texelFetch(looks, row + 2), texelFetch(looks, row + 3));
    vec4 tint = texelFetch(looks, row + 4);
    vec4 glow = texelFetch(looks, row + 5);
    vec4 uvTransform = texelFetch(looks, row + 6);
#endif
    vec4 placed = placement * vec4(position, 1.0);
    world = placed.xyz;
    surfaceColor = color * tint;
    surfaceGlow = emission.rgb + glow.rgb;
    surfaceUv = uv * uvTransform.xy + uvTransform.zw;
    sunSpace = (sunProjection * placed).xyz;
    // The air thickens slowly across a face, so how much of the surface shows through it is worked out at the
    // corners: a software driver is spared an exponential and a square root for every pixel. The mist's depth is
    // straight in the height, so it goes on as it is, to be shaped for each pixel.
    float hazeShare = haze.x * (1.0 - exp(-max(placed.z - haze.y, 0.0) * haze.z));
    float away = distance(world, eye.xyz);
    float clearness = exp(-away * (fog.x + away * fog.y)) * clamp(1.0 - (away - fog.z) * fog.w, 0.0, 1.0);
    airShare = vec2(clearness * (1.0 - hazeShare), (mist.x - world.y) * mist.y);
#ifdef FROM_SUN
    gl_Position = vec4(sunSpace, 1.0);
#else
    gl_Position = viewProjection * placed;
#endif
}

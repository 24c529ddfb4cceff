centroid in vec4 surfaceColor;
in vec3 surfaceGlow;
in vec3 world;
in vec2 surfaceUv;
in vec3 sunSpace;
in vec2 airShare; // how much shows through the fog, and the depth in the mist

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

out vec4 pixel;

float sunlit(vec3 normal)
{
#ifdef SHADOWS
    // Looking a little off the face keeps it from shadowing itself.
    vec3 place = sunSpace + mat3(sunProjection) * normal * (shadow.y * 1.8);
    vec3 at = place * 0.5 + vec3(0.5, 0.5, 0.5 - shadow.w);
#ifdef SOFT_SHADOWS
    vec3 aside = vec3(0.7, -0.7, 0.0) * shadow.z;
    float lit = 0.25 * (texture(shadowMap, at + aside.xxz) + texture(shadowMap, at + aside.xyz)
        + texture(shadowMap, at + aside.yxz) + texture(shadowMap, at + aside.yyz));
#else
    float lit = texture(shadowMap, at);
#endif
    vec3 reach = abs(place);
    float insideMap = clamp((1.0 - max(reach.x, max(reach.y, reach.z))) * 12.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * shadow.x * insideMap;
#else
    return 1.0;
#endif
}

// The same sum as Daylight.On, with cast shadows and lamps.
vec3 lightOn(vec3 normal)
{
    vec3 shade = mix(ambientEquator.rgb, normal.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(normal.y));
    float cosine = max(dot(normal, toSun.xyz), 0.0);
    float facing = cosine * (1.95 - 0.83 * cosine) * sunlit(normal);
    float brightness = max(sunColor.r, max(sunColor.g, sunColor.b));
    vec3 sun = mix(vec3(brightness), sunColor.rgb, facing * facing * 0.85);
    vec3 light = shade * (1.0 - facing * min(brightness, 1.0)) + sun * facing;
#ifdef LAMPS
    for (int i = 0; i < int(lampCount.x); i++)
    {
        vec3 toLamp = lamps[2 * i].xyz - world;
        float away = max(length(toLamp), 0.001);
        float nearness = max(0.0, 1.0 - away * lamps[2 * i].w);
        light += lamps[2 * i + 1].rgb * nearness * nearness * max(0.0, 0.3 + 0.7 * dot(normal, toLamp) / away);
    }
#endif
    return light;
}

vec3 throughAir(vec3 seen)
{
    seen = mix(fogColor.rgb, seen, airShare.x);
    return mix(seen, mistColor.rgb, mistColor.a * smoothstep(0.0, 1.0, airShare.y));
}

void main()
{
#if defined(FROM_SUN) || defined(MASK)
    pixel = vec4(1.0);
#else
    pixel = surfaceColor;
#ifdef TEXTURED
    // Pictures are stored top row first.
    pixel *= texture(picture, vec2(surfaceUv.x, -surfaceUv.y));
#endif
#ifdef UNLIT
    pixel.rgb += surfaceGlow;
#else
    vec3 normal = normalize(cross(dFdy(world), dFdx(world)));
    pixel.rgb = throughAir(pixel.rgb * lightOn(normal) + surfaceGlow);
#endif
#endif
}

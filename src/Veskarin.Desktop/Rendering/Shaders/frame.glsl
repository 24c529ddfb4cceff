// What holds for a whole view. FrameUniforms.cs lays out the same fields in the same order.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 sunProjection;
    vec4 eye;
    vec4 toSun;
    vec4 sunColor;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 shadow;     // strength, a texel in world units, a texel in the map, depth bias
    vec4 fogColor;
    vec4 fog;        // density, density squared, linear start, 1 / linear length
    vec4 haze;       // strength, start, 1 / depth
    vec4 mistColor;
    vec4 mist;       // top, 1 / depth
    vec4 skyTop;     // stars in w
    vec4 skyHorizon;
    vec4 skyForward;
    vec4 skyRight;
    vec4 skyUp;
    vec4 lampCount;
    vec4 lamps[16];  // in pairs: position and 1 / range, colour
};
